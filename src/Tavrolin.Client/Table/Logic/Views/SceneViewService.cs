using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Views;

public interface IViewService
{
    /// <summary>Makes the entity's view from a template; none if there is no such template.</summary>
    IViewController? LoadPrefab(GameEntity entity, string? path);

    void UpdateListeners(GameEntity entity, IViewController viewController);
}

/// <summary>
/// Makes views at the top of the table's scene, where they are alive but not drawn until they find their place.
/// </summary>
internal sealed class SceneViewService(Node scene) : IViewService
{
    public IViewController? LoadPrefab(GameEntity entity, string? path)
    {
        var resources = Stage.Current.Resources;
        if (string.IsNullOrEmpty(path) || !resources.HasTemplate(path))
            return null;

        var view = resources.Instantiate(path, scene);
        var controller = view.Get<IViewController>() ?? view.Attach(new DefaultViewController());
        controller.InitializeView(entity);
        return controller;
    }

    public void UpdateListeners(GameEntity entity, IViewController viewController)
    {
        foreach (var listener in viewController.gameObject.Behaviours.OfType<IBaseRegisterEntityListener>())
        {
            listener.UnRegisterIfEntityExist();
            listener.RegisterEntityWithEventLayer(entity);
        }
    }
}
