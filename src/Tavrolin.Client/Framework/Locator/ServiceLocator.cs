namespace Tavrolin.Client.Framework.Locator;

/// <summary>The registry of one game's services: it maps contracts to classes and creates each class once.</summary>
public sealed class ServiceLocator : Behaviour, IServiceLayer
{
    public const string DefaultContractId = "DefaultContract";

    private static readonly StageLocal<ServiceLocator?> Local = new();

    private readonly Dictionary<Type, OrderedDictionary<string, Declaration>> _serviceTypes = [];
    private readonly Dictionary<Type, IService> _services = [];
    private readonly Dictionary<Type, string> _defaultContracts = [];
    private readonly HashSet<Type> _constructing = [];

    internal ServiceLocator(TypeCatalog catalog) => Catalog = catalog;

    public static ServiceLocator Instance => Local.Value ?? throw new InvalidOperationException("The game has not been started.");

    internal TypeCatalog Catalog { get; }

    public T GetService<T>(string? id = null) where T : class
    {
        RequireInterface(typeof(T));
        if (!_serviceTypes.TryGetValue(typeof(T), out var classes))
            throw new KeyNotFoundException($"No service implements {typeof(T).Name}.");

        if (string.IsNullOrEmpty(id))
        {
            id = _defaultContracts.GetValueOrDefault(typeof(T))
                ?? (classes.ContainsKey(DefaultContractId) ? DefaultContractId : classes.GetAt(0).Key);
        }

        return classes.TryGetValue(id, out var declaration)
            ? (T)Resolve(declaration)
            : throw new InvalidOperationException(
                $"\"{id}\" service id is not configured for {typeof(T).Name}. (Add GameService Attribute with id: {id})");
    }

    /// <summary>Whether any class implements the contract, under whichever id.</summary>
    public bool HasService<T>(string? id = null) where T : class
    {
        RequireInterface(typeof(T));
        return _serviceTypes.ContainsKey(typeof(T));
    }

    /// <summary>Chooses the id that a request without one gets.</summary>
    public void BindContract(Type contract, string id) => _defaultContracts[contract] = id;

    internal void Start()
    {
        Local.Value = this;
        var declarations = Catalog.Services.Select(service => new Declaration(service.Class, service.Marker)).ToList();
        declarations.ForEach(MapContracts);
        foreach (var declaration in declarations.Where(declaration => declaration.Marker.NonLazy))
            Resolve(declaration);

        GetService<IAsyncService>().WaitForSecond(0, () =>
        {
            if (Catalog.StartPoint is { } startPoint)
                TypeCatalog.Construct(startPoint);
        });
    }

    private static void RequireInterface(Type contract)
    {
        if (!contract.IsInterface)
            throw new InvalidOperationException($"Use interface on service. Tried to get service for {contract.Name}");
    }

    private void MapContracts(Declaration service)
    {
        var contracts = Array.FindAll(
            service.Class.GetInterfaces(), type => type != typeof(IService) && type.IsAssignableTo(typeof(IService)));
        if (contracts.Length == 0)
            throw new InvalidOperationException(
                $"{service.Class.Name} must be implements interface which derived from IService.");

        foreach (var contract in contracts)
        {
            _serviceTypes.TryAdd(contract, []);
            _serviceTypes[contract].Add(service.Marker.Id, service);
        }
    }

    private IService Resolve(Declaration declaration)
    {
        if (_services.TryGetValue(declaration.Class, out var service))
            return service;

        // Registered before any of its callbacks runs, because services fetch each other in cycles.
        _services[declaration.Class] = service = Construct(declaration.Class);
        if (declaration.Marker.IsSceneComponent)
            Stage.Scenes.Keep(new Node(declaration.Class.Name).Fill().With((Behaviour)service));

        service.Initialize();
        return service;
    }

    private IService Construct(Type type)
    {
        if (!_constructing.Add(type))
            throw new InvalidOperationException($"{type.Name} is needed by its own constructor: fetch services in Initialized.");

        try
        {
            return (IService)TypeCatalog.Construct(type);
        }
        finally
        {
            _constructing.Remove(type);
        }
    }

    private readonly record struct Declaration(Type Class, GameServiceAttribute Marker);
}
