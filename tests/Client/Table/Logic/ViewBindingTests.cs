using Tavrolin.Client.Table.Logic;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.Table.Logic;

public sealed class ViewBindingTests
{
    [Fact]
    public void AViewIsMadeOnceAndItsRootHearsTheEntitysFirstAndLastValues()
    {
        using var game = new FrameworkGame();
        var contexts = new Contexts();
        var scene = game.Show(new Node());
        var systems = new Feature(
            new ViewFeature(contexts.game, new SceneViewService(scene)),
            new GameEventSystems(contexts),
            new CleanupFeature(contexts));
        game.Stage.Resources.AddTemplate("View", () => new Node().With(new Follower()).With(new Node().With(new Follower())));

        var (shown, unknown) = (contexts.game.CreateEntity(), contexts.game.CreateEntity());
        shown.AddPrefabPath("View");
        shown.AddPosition(new(3, 4));
        unknown.AddPrefabPath("Nothing");
        systems.Execute();

        var view = Assert.Single(scene.Children);
        Assert.IsType<DefaultViewController>(shown.view.value);
        Assert.Equal((new Vector2(3, 4), Vector2.Zero), (view.Position, view.Children[0].Position));
        Assert.False(shown.hasPrefabPath || unknown.hasPrefabPath || unknown.hasView);

        shown.AddPrefabPath("View");
        shown.ReplacePosition(new(5, 6));
        shown.isCleanup = true;
        systems.Execute();
        Assert.Equal(new Vector2(5, 6), Assert.Single(scene.Children).Position);
        Assert.False(shown.isEnabled);
    }

    private sealed class Follower : BaseEntityListenerBehaviour, IPositionListener
    {
        public override void RegisterEntity(GameEntity entity) => entity.AddPositionListener(this);

        public override void UnRegisterEntity(GameEntity entity) => entity.RemovePositionListener();

        public void OnPosition(GameEntity entity, Vector2 value) => Node.Position = value;
    }
}
