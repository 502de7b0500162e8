namespace Tavrolin.Client.Framework.Locator;

/// <summary>The base of a plain service.</summary>
public abstract class BaseService : EventLayer, IService
{
    public void Initialize() => Initialized();

    /// <summary>The service's own set-up. Services may fetch each other here, even in a cycle; never in a constructor.</summary>
    protected virtual void Initialized() { }
}
