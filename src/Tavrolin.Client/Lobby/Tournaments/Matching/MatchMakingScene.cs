/*
 * Builds the search screen with two hidden panels, one for a single opponent and one for three.
 * The popup mediator activates the panel that fits the answer's player count. Each panel has the
 * player's own card, a reel and a covering card for each opponent, and its own mediator and timer.
 */
using Tavrolin.Client.Lobby.Headers;

namespace Tavrolin.Client.Lobby.Tournaments.Matching;

internal static class MatchMakingScene
{
    private const float FaceSize = 210, CardSize = 220;
    private static readonly Vector2 Window = new(340, 560);
    /// <summary>
    /// FaceReel's stopping turn needs more than 6 pictures. With these 8 it is 6 / 8 * 2 = 1.5
    /// turns, or 12 faces, a whole number, so a face comes to rest in the middle.
    /// </summary>
    private static readonly string[] Faces = ["Ada", "Baran", "Defne", "Kaptan", "Elif", "Kemal", "Nermin", "Tarik"];

    [Scene(nameof(SceneNames.MatchMaking))]
    public static Node Build() =>
        TournamentUi.Screen(
            out _, SearchPanel(opponentCount: 1).As(out var duel), SearchPanel(opponentCount: 3).As(out var classic))
            .With(new MatchMakingPopupMediator { searchOpponentV2 = duel, searchOpponentV4 = classic });

    [Template(AppConstants.PrefabPath.searchProfileImage)]
    public static Node Face() => new Box(Tone.Slate.Flat).Sized(FaceSize).With(Ui.RoundPicture(CardArt.DefaultPicture, FaceSize));

    private static Node SearchPanel(int opponentCount)
    {
        var me = PlayerHeader.ForTournament(CardSize, CardShape.Tall);
        var players = Ui.Row(
            new Box(Tone.Blue.Card) { Size = Window }.With(Ui.Motif(320).At(0, 50), me),
            Ui.Display("VS").Wide(opponentCount == 1 ? 340 : 200)).Spaced(Theme.Margin).At(0, 70);
        // Opponent also adds its window to the players' row, so the row must exist first, and the
        // windows stand in column order after the "VS".
        OpponentPlace[] opponents = [.. Enumerable.Range(0, opponentCount).Select(column => Opponent(column, players))];

        // The panel starts hidden because its mediator reacts to being activated. Configure gives
        // access to the panel itself, so that the timer can be attached to the same node.
        return Ui.Group(
            Ui.Header(TournamentMacthingMediator.Searching).As(out var header),
            players,
            Ui.Subheading().AtMost(1900).At(0, -296).As(out var wait),
            Ui.Row(
                Ui.Button("İptal", Tone.Red, ButtonSize.Large).As(out var cancel),
                Ui.PrimaryButton("Devam Et").As(out var goOn)).At(0, -440))
            .Hidden().Configure(panel => panel.With(new TournamentMacthingMediator
            {
                title = header.Title,
                playerName = me.userNameText,
                opponents = opponents,
                backBtn = header.Back,
                cancelButton = cancel,
                continueBTN = goOn,
                matchingtimer = panel.Attach(new TournamentMatchingTimerMediator(wait)),
            }));
    }

    private static OpponentPlace Opponent(int column, Node row)
    {
        // Each column starts three faces further on, so neighbouring reels differ. Column 2 takes
        // indices 6, 7, 0, 1 and so on up to 5, wrapping round the 8 names.
        Sprite[] faces = [.. Enumerable.Range(3 * column, Faces.Length).Select(index => Art.Face(Faces[index % Faces.Length]))];
        // Clipping keeps the faces that are passing above and below the window out of sight.
        var reel = new Node("Reel") { Clips = true, ClipRadius = Theme.LargeRadius }.Fill(4);
        var card = Ui.UserCard(CardShape.Tall, CardSize, Window.X - 2 * Theme.SmallGap).NameOnly();
        var found = Ui.Group(new Box(Theme.Scrim, Theme.LargeRadius).Fill(4), Ui.Glow(440).At(0, 50), card).Hidden();
        row.Add(new Box(Theme.Boxes.Popup) { Size = Window }.With(reel, found));
        // The pitch is the distance between face centres: one face and the gap after it.
        return new(reel.Attach(new FaceReel(faces, FaceSize + Theme.Gap)), found, card);
    }
}
