/*
 * Checks how a player's standing in a tournament becomes the state its panel shows. Expiry is
 * tested with a joined and an unjoined player: without joining, the answer stays NotJoined.
 */
using Tavrolin.Client.Lobby.Tournaments;

namespace Tavrolin.Tests.Client.Lobby.Tournaments;

public sealed class TournamentRuleTests
{
    [Theory]
    [InlineData(UserTournamentState.NONE, true, 0, 0, TournamentState.NotJoined)]
    [InlineData(UserTournamentState.ACTIVE, true, 0, 2, TournamentState.Expired)]
    [InlineData(UserTournamentState.ACTIVE, false, 2, 0, TournamentState.TakeReward)]
    [InlineData(UserTournamentState.FAILED, false, 2, 1, TournamentState.Joined)]
    [InlineData(UserTournamentState.ACTIVE, false, 1, 0, TournamentState.Joined)]
    public void AStandingDecidesThePanelsState(
        UserTournamentState state, bool expired, int lost, int tries, TournamentState expected)
    {
        // With failPoint at 2, two lost games and no tries left give TakeReward; two lost with one
        // try left, or only one lost, still give Joined.
        var standing = new UserTournamentModel
        {
            state = state,
            expired = expired,
            lostGames = lost,
            remainingTryCount = tries,
            failPoint = 2,
        };
        Assert.Equal(expected, new ClientTournamentInfoResponse { userLevel = standing }.CheckTournamentState());
    }
}
