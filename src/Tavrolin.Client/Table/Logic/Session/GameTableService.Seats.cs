/*
 * Works out who sits before whom and where a side appears on the screen. The turn order is a ring
 * of four seats, and TurnBack steps backwards through it for both questions. The own side is
 * always drawn at DOWN_PLAYER, so the others are turned by the same number of places. The lookups
 * of seat views search the children of the tagged scene node and give null when it is absent.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using Tavrolin.Client.Table.Screen.Seats;

namespace Tavrolin.Client.Table.Logic.Session;

public sealed partial class GameTableService
{
    /// <summary>
    /// The order of the entries matters, since the index arithmetic in TurnBack takes neighbours
    /// here as neighbours in play.
    /// </summary>
    private static readonly PlayerSide[] TurnOrder =
        [PlayerSide.DOWN_PLAYER, PlayerSide.RIGHT_PLAYER, PlayerSide.UP_PLAYER, PlayerSide.LEFT_PLAYER];

    private static IReadOnlyList<Node> SeatPlaces => Stage.Current.Scenes.FindByTag(PlayerSeatsListener.Tag)?.Children ?? [];

    /// <summary>
    /// One step back from DOWN_PLAYER, index 0, is (0 - 1 + 4) % 4 = 3, LEFT_PLAYER. A side that is
    /// no seat gives NONE.
    /// </summary>
    public PlayerSide GetPreviousSitSide(PlayerSide side) => TurnBack(side, 1) ?? PlayerSide.NONE;

    /// <summary>
    /// With two players only the opposite seats are in use, so the one before is the one across,
    /// not the neighbour in the ring.
    /// </summary>
    public PlayerSide GetPreviousSide(PlayerSide side) => !IsDoubleGamers() ? GetPreviousSitSide(side) : side switch
    {
        PlayerSide.DOWN_PLAYER => PlayerSide.UP_PLAYER,
        PlayerSide.UP_PLAYER => PlayerSide.DOWN_PLAYER,
        _ => PlayerSide.NONE,
    };

    /// <summary>
    /// Turns back by the index of MySide. With MySide at UP_PLAYER, index 2, RIGHT_PLAYER becomes
    /// (1 - 2 + 4) % 4 = 3, LEFT_PLAYER. While MySide is no seat, sides stay as they are.
    /// </summary>
    public PlayerSide GetSittingPlayerSide(PlayerSide side) =>
        Array.IndexOf(TurnOrder, MySide) is >= 0 and var places ? TurnBack(side, places) ?? side : side;

    public bool IsDealer(PlayerSide side) => side == Dealer;

    /// <summary>
    /// The deal passes along the turn order, so the next dealer is the one whose predecessor deals
    /// now.
    /// </summary>
    public bool IsNextDealerMe() => IsDealer(GetPreviousSide(MySide));

    public bool IsDoubleGamers() =>
        GetService<ICoSocketService>().ServerType == ServerType.TOURNAMENT && GetService<ITournamentService>().IsDoubleDuel();

    public PlayerSeatingAreaView? GetPlayerSeatingArea(PlayerSide side)
    {
        // The views carry screen sides, so the table side is translated before the comparison.
        var onScreen = GetSittingPlayerSide(side);
        return SeatPlaces.Select(place => place.Get<PlayerSeatingAreaView>())
            .FirstOrDefault(area => area?.playerSide == onScreen);
    }

    public Node? FindGiftPlayerPosition(PlayerSide side) =>
        SeatPlaces.FirstOrDefault(place =>
            place.Children is [var seat, ..] && seat.Get<PlayerViewController>()?.PlayerSide == side);

    /// <summary>The seat so many places earlier in the turn order; none for what is no seat.</summary>
    private static PlayerSide? TurnBack(PlayerSide side, int places) =>
        Array.IndexOf(TurnOrder, side) is >= 0 and var index
            ? TurnOrder[(index - places + TurnOrder.Length) % TurnOrder.Length]
            : null;
}
