namespace Tavrolin.Client.Framework.Locator;

/// <summary>The base of a service that lives on a node of its own and so has frames and routines.</summary>
public abstract class MonoBaseService : MonoEventLayer, IService
{
    public void Initialize() => Initialized();

    /// <inheritdoc cref="BaseService.Initialized"/>
    protected virtual void Initialized() { }

    /// <summary>
    /// Builds a view under the service's node, where it stays for the whole run. The service works on without it.
    /// </summary>
    protected void KeepView(string template)
    {
        if (Stage.Resources.HasTemplate(template))
            Stage.Resources.Instantiate(template, Node.Fill());
        else
            LogError($"{GetType().Name} prefab not found");
    }
}
