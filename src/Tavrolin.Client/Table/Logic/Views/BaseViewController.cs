using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Views;

/// <summary>The behaviour on a template's root that binds it to its entity.</summary>
public abstract class BaseViewController : BaseMediator, IViewController
{
    public Node gameObject => Node;

    public abstract void InitializeView(GameEntity entity);

    public void Dispose() => Node.Destroy();
}

/// <summary>Given to a template that has no controller of its own.</summary>
public sealed class DefaultViewController : BaseViewController
{
    public override void InitializeView(GameEntity entity) => LogTrace($"DefaultViewController has been added on {Node.Name}");
}
