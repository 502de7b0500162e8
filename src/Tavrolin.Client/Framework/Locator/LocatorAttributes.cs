namespace Tavrolin.Client.Framework.Locator;

/// <summary>Registers a class under each of its interfaces that extend <see cref="IService"/>.</summary>
/// <param name="nonLazy">Created at start-up, in the order of <see cref="ServiceOrder"/>, not on first request.</param>
/// <param name="isSceneComponent">A behaviour that gets a node of its own, kept across scene loads.</param>
/// <param name="id">Tells the classes of one contract apart.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class GameServiceAttribute(
    bool nonLazy = true,
    bool isSceneComponent = false,
    string id = ServiceLocator.DefaultContractId) : Attribute
{
    public bool NonLazy { get; } = nonLazy;
    public bool IsSceneComponent { get; } = isSceneComponent;
    public string Id { get; } = id;
}

/// <summary>Marks the class that is constructed one frame after the services are up.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StartPointAttribute : Attribute;
