using Tavrolin.Client.Lobby.Tournaments;

namespace Tavrolin.Client.Table.Screen.Tournament;

/// <summary>The level that is being played for, and the hands lost so far. It goes when the hand is over.</summary>
public sealed class TournamentGameRemainingMediator(Node[] counts, Label levelTxt) : BaseMediator
{
    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.Tournament.GAME_REMAINING, Draw);
        SubscribeWhileActive(EventNames.Player.PLAYER_HAND_OVER, () => Node.Active = false);
    }

    protected override void OnFirstFrame() => Draw();

    private void Draw()
    {
        if (GetService<ITournamentService>().ActiveTournamentUser is not { } standing) return;

        foreach (var (index, mark) in counts.Index()) mark.Active = index < standing.lostGames;
        levelTxt.Text = $"{standing.level}. Seviye";
    }
}
