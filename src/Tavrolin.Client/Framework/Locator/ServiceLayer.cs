namespace Tavrolin.Client.Framework.Locator;

/// <summary>The root of plain framework objects: service lookup and levelled logging.</summary>
public abstract class ServiceLayer : IServiceLayer
{
    private readonly ServiceLocator _serviceLocator = ServiceLocator.Instance;

    protected static string DefaultServiceId => ServiceLocator.DefaultContractId;

    protected ILog Logger => field ??= GetService<ILog>();

    public T GetService<T>(string? id = null) where T : class => _serviceLocator.GetService<T>(id);

    public bool HasService<T>(string? id = null) where T : class => _serviceLocator.HasService<T>(id);

    protected void LogInfo(string? message) => Logger.LogInfo(message);

    protected void LogError(string? message) => Logger.LogError(message);

    protected void LogTrace(string? message) => Logger.LogTrace(message);
}
