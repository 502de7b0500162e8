/*
 * Takes the common table scene and adapts it to a tournament: it removes three buttons, adds the
 * pill with level and loss marks, and hands the table to its two mediators. The marks and the
 * label made here are the ones that the remaining-games mediator updates.
 */
using Tavrolin.Client.App.Settings;
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Table.Screen.Game;

namespace Tavrolin.Client.Table.Screen.Tournament;

/// <summary>A tournament's table: no pot, nobody to invite, and no getting up before the deal.</summary>
internal static class TournamentGameScene
{
    [Scene(nameof(SceneNames.GameTournament))]
    public static Node Build()
    {
        var table = new TableScene(SettingSourceType.TOURNAMENT_GAME);
        var (board, parts) = (table.Board, table.Parts);
        // The buttons are switched off while the parts still refer to them; clearing the
        // references first would make this line throw.
        parts.quitTableBTN!.Active = parts.inviteTableBTN!.Active = parts.outFriendInviteBTN!.Active = false;
        parts.quitTableBTN = parts.inviteTableBTN = parts.outFriendInviteBTN = null;

        var standing = Ui.Pill(Ui.Picture(Art.Cup, 52), Ui.Amount().As(out var level), TournamentUi.LossMarks(48, out var marks))
            .Padded(Theme.Gap, 10).At(0, 286).With(new TournamentGameRemainingMediator(marks, level));
        // The order matters: the listener switches on the first two for a duel.
        table.Overlay.With(standing).With(new TilePlaceAreasListener(
            Hollow(board.South), Hollow(board.West), Hollow(board.North).Hidden(), Hollow(board.East).Hidden()));

        return table.RunBy(new TournamentGameSceneMediator(table.Header.Money.Amount), new TournamentGameMediator(parts));

        static Node Hollow(Node discardPlace) => discardPlace.Children[0];
    }
}
