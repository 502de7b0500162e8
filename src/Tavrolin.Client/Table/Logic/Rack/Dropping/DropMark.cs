using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>The flag of a released tile whose drop is pending. Most steps exist once for each of the two.</summary>
internal sealed class DropMark(Matcher<GameEntity> matcher, Action<GameEntity> clear)
{
    public static readonly DropMark Single = new(GameMatcher.WillDrop, tile => tile.isWillDrop = false);
    public static readonly DropMark Group = new(GameMatcher.WillDropMove, tile => tile.isWillDropMove = false);

    public Matcher<GameEntity> Matcher => matcher;

    public bool IsOn(GameEntity tile) => matcher.Matches(tile);

    public void Clear(GameEntity tile) => clear(tile);
}
