using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Tests.Client.Table.Model;

public class ContextsTests
{
    private readonly GameContext _game = new Contexts().game;

    [Fact]
    public void A_misused_accessor_fails_and_changes_nothing()
    {
        var entity = _game.CreateEntity();
        Assert.Throws<EcsException>(() => entity.award);
        Assert.Throws<EcsException>(entity.RemoveAward);

        entity.ReplaceAward(1);
        Assert.Throws<EcsException>(() => entity.AddAward(2));
        Assert.Equal(1, entity.award.value);

        entity.Destroy();
        entity.isBot = false;
        Assert.False(entity.isEnabled || entity.hasAward);
        Assert.Throws<EcsException>(() => entity.isBot = true);
        Assert.Throws<EcsException>(() => entity.ReplaceAward(3));
        Assert.NotSame(entity, _game.CreateEntity());
    }

    [Fact]
    public void An_index_follows_its_key_and_refuses_a_second_holder()
    {
        var (first, second) = (_game.CreateEntity(), _game.CreateEntity());
        first.AddPlayer("a");
        second.AddPlayer("A");
        first.ReplacePlayer("b");
        first.ReplacePlayer("b");
        Assert.Null(_game.GetEntityWithPlayer("a"));

        Assert.Throws<EcsException>(() => second.ReplacePlayer("b"));
        Assert.Equal("A", second.player.Id);
        Assert.Same(second, _game.GetEntityWithPlayer("A"));

        second.Destroy();
        Assert.Null(_game.GetEntityWithPlayer("A"));
        Assert.Same(first, _game.GetEntityWithPlayer("b"));
    }

    [Fact]
    public void A_reset_restarts_the_numbering_and_keeps_the_indices_working()
    {
        _game.CreateEntity().AddTile("0_0_1");
        _game.Reset();
        Assert.Null(_game.GetEntityWithTile("0_0_1"));

        _game.CreateEntity().AddTile("0_0_1");
        Assert.Equal(0, _game.GetEntityWithTile("0_0_1")!.creationIndex);
    }

    [Fact]
    public void Unique_accessors_work_on_the_one_entity_that_carries_the_component()
    {
        _game.isGame = true;
        _game.isGame = true;
        _game.gameEntity!.AddTurnSide(PlayerSide.NONE);
        _game.ReplaceTurnSide(PlayerSide.UP_PLAYER);
        Assert.Equal(PlayerSide.UP_PLAYER, Assert.Single(_game.GetEntities()).turnSide.value);

        var refusal = Assert.Throws<EcsException>(() => _game.SetTurnSide(PlayerSide.NONE));
        Assert.Equal("Could not set TurnSide!\nGame already has an entity with TurnSideComponent!", refusal.Message);

        _game.RemoveTurnSide();
        Assert.False(_game.isGame);

        _game.CreateEntity().isMyPlayer = _game.CreateEntity().isMyPlayer = true;
        Assert.Throws<EcsException>(() => _game.myPlayerEntity);
    }
}
