namespace Tavrolin.Client.Table.Model;

/// <summary>The handle of the view that shows an entity.</summary>
public interface IViewController
{
    Node gameObject { get; }

    /// <summary>Called once, right after the view is made.</summary>
    void InitializeView(GameEntity entity);

    /// <summary>Destroys the view.</summary>
    void Dispose();
}
