namespace Tavrolin.Client.Framework.Locator;

/// <summary>The base of a service that lives on a node of its own and so has frames and routines.</summary>
public abstract class MonoBaseService : MonoEventLayer, IService
{
    public void Initialize() => Initialized();

    /// <inheritdoc cref="BaseService.Initialized"/>
    protected virtual void Initialized() { }
}
