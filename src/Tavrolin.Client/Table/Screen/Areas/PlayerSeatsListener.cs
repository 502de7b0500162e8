using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.Areas;

/// <summary>
/// Sets the table for four, or for a duel, where the opponent throws to the place that the player picks up from.
/// </summary>
public sealed class PlayerSeatsListener : BaseMediator
{
    /// <summary>The tag of the node whose children are the seats' places.</summary>
    public const string Tag = "PlayersSeat";

    public required Node bottomPlayer;
    public required Node topPlayer;
    public required Node rightPlayer;
    public required Node leftPlayer;
    public required Node topPlayerThrownTileArea;
    public required Node leftPlayerThrownTileArea;

    protected override void OnFirstFrame()
    {
        var isDuel = GetService<IGameTableService>().IsDoubleGamers();
        topPlayer.Get<PlayerSeatingAreaView>()!.thrownTileArea = isDuel ? leftPlayerThrownTileArea : topPlayerThrownTileArea;
        rightPlayer.Active = leftPlayer.Active = !isDuel;
        bottomPlayer.Active = topPlayer.Active = true;
    }
}
