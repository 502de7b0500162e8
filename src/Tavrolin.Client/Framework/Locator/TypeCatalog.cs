using System.Reflection;

namespace Tavrolin.Client.Framework.Locator;

/// <summary>The marked classes that make up one game: its services, its bound commands and its start point.</summary>
public sealed class TypeCatalog
{
    private readonly Type[] _types;

    private TypeCatalog(IEnumerable<Type> types)
    {
        _types = [.. types.Distinct()];
        Services = [.. Marked<GameServiceAttribute>().OrderBy(service => ServiceOrder.RankOf(service.Class))];
        Commands = [.. Marked<BindEventAttribute>()];
        StartPoint = Marked<StartPointAttribute>().FirstOrDefault().Class;
    }

    /// <summary>The whole client, scanned once per process.</summary>
    public static TypeCatalog Client { get; } = new(typeof(TypeCatalog).Assembly.GetTypes().Where(IsMarked));

    /// <summary>The framework alone: the ground to which a test adds the classes it is about.</summary>
    public static TypeCatalog Framework { get; } =
        Client.Where(type => type.FullName!.StartsWith("Tavrolin.Client.Framework.", StringComparison.Ordinal));

    internal IReadOnlyList<(Type Class, GameServiceAttribute Marker)> Services { get; }
    internal IReadOnlyList<(Type Class, BindEventAttribute Marker)> Commands { get; }
    internal Type? StartPoint { get; }

    public TypeCatalog With(params IEnumerable<Type> types) => new(_types.Concat(types));

    public TypeCatalog Without(params IEnumerable<Type> types) => new(_types.Except(types));

    public TypeCatalog Where(Func<Type, bool> keep) => new(_types.Where(keep));

    /// <summary>Every service and command, but nothing runs by itself.</summary>
    public TypeCatalog WithoutStartPoint() => Where(type => !type.IsDefined(typeof(StartPointAttribute)));

    /// <summary>Runs a default constructor, letting its exceptions through unwrapped.</summary>
    internal static object Construct(Type type) => Activator.CreateInstance(
        type,
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions,
        binder: null,
        args: null,
        culture: null)!;

    private static bool IsMarked(Type type) =>
        type.IsDefined(typeof(GameServiceAttribute))
        || type.IsDefined(typeof(BindEventAttribute))
        || type.IsDefined(typeof(StartPointAttribute));

    private IEnumerable<(Type Class, T Marker)> Marked<T>() where T : Attribute =>
        _types.SelectMany(type => type.GetCustomAttributes<T>(inherit: false), (type, marker) => (type, marker));
}
