using Tavrolin.Client.Table.Model;

namespace Tavrolin.Tests.Client.Table.Model;

public class EventSystemTests
{
    private readonly Contexts _contexts = new();
    private readonly GameEventSystems _events;
    private readonly GameEntity _entity;
    private readonly Listener _view = new();

    public EventSystemTests()
    {
        _events = new GameEventSystems(_contexts);
        _entity = _contexts.game.CreateEntity();
        _entity.AddAwardListener(_view);
        _entity.AddAwardRemovedListener(_view);
        _entity.AddBlockListener(_view);
        _entity.AddBlockRemovedListener(_view);
    }

    [Fact]
    public void A_frame_delivers_the_latest_state_once_in_component_order()
    {
        _entity.isBlock = true;
        _entity.AddAward(1);
        _entity.ReplaceAward(2);
        Assert.Equal(["award 2", "block"], Frame());

        _entity.isBlock = true;
        _entity.ReplaceAward(2);
        Assert.Equal(["award 2"], Frame());

        _entity.ReplaceAward(3);
        _entity.RemoveAward();
        Assert.Equal(["no award"], Frame());

        _entity.Destroy();
        Assert.Empty(Frame());
    }

    [Fact]
    public void A_listener_that_leaves_or_removes_the_value_does_not_disturb_the_delivery()
    {
        var leaver = new Listener();
        leaver.AfterAward = entity =>
        {
            entity.RemoveAwardListener(leaver);
            entity.ReplaceAward(9);
        };
        _entity.ReplaceAwardListener([leaver, _view]);

        _entity.AddAward(1);
        Assert.Equal(["award 1"], Frame());
        Assert.Equal(["award 9"], Frame());
        Assert.Equal(["award 1"], leaver.Heard);

        _entity.RemoveAwardListener(_view);
        Assert.False(_entity.hasAwardListener);
    }

    [Fact]
    public void An_entity_destroyed_by_an_earlier_callback_is_passed_over()
    {
        var other = _contexts.game.CreateEntity();
        other.AddAwardListener(_view);
        _view.AfterAward = _ => other.Destroy();

        _entity.AddAward(1);
        other.AddAward(2);
        Assert.Equal(["award 1"], Frame());
    }

    private List<string> Frame()
    {
        _view.Heard.Clear();
        _events.Execute();
        return _view.Heard;
    }

    private sealed class Listener : IAwardListener, IAwardRemovedListener, IBlockListener, IBlockRemovedListener
    {
        public List<string> Heard { get; } = [];

        public Action<GameEntity>? AfterAward { get; set; }

        public void OnAward(GameEntity entity, int value)
        {
            Heard.Add($"award {value}");
            AfterAward?.Invoke(entity);
        }

        public void OnAwardRemoved(GameEntity entity) => Heard.Add("no award");

        public void OnBlock(GameEntity entity) => Heard.Add("block");

        public void OnBlockRemoved(GameEntity entity) => Heard.Add("no block");
    }
}
