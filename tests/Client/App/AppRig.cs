/*
 * Lets a test start a game with no scene, load the framework plus the services it names, and fetch
 * them by interface.
 */
using Tavrolin.Client.Framework.Locator;
using Tavrolin.Client.Framework.Persistence;

namespace Tavrolin.Tests.Client.App;

/// <summary>An empty stage with the framework and the given services.</summary>
internal sealed class AppRig : GameDriver
{
    private readonly ServiceLocator _locator;

    public AppRig(params Type[] services) : this(null, services)
    {
    }

    /// <summary>
    /// The base constructor runs first, so the game exists before the services are loaded into it.
    /// </summary>
    public AppRig(Device? device, params Type[] services) : base(device: device) =>
        _locator = InitServiceLocator.LoadMain(TypeCatalog.Framework.With(services));

    public IPersistenceService Store => Get<IPersistenceService>();

    public T Get<T>() where T : class => _locator.GetService<T>();
}
