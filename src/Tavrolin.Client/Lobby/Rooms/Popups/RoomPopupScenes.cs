/*
 * Builds the node trees of three lobby popups, for quick play options, table creation and a
 * refused seat, and attaches to each the mediator that runs it. Each scene method lays out its
 * controls first, catching them in out variables, and then hands them to the mediator's
 * properties, so the layout has to come before the mediator. Room supplies the room display shared
 * by the first two popups, and Refusal the two panels of the third.
 */
namespace Tavrolin.Client.Lobby.Rooms.Popups;

internal static class RoomPopupScenes
{
    private const float Width = 900;

    [Scene(nameof(SceneNames.QuickPlayOption))]
    public static Node QuickPlayOption()
    {
        // The extra heading floats over the room display and reaches the mediator as roomName2,
        // beside the emblem, name and bet that come from Room.
        var popup = Ui.Popup(
            "Hemen Oyna",
            Room(out var emblem, out var name, out var bet).With(Ui.Heading().At(90, 0).Floating().As(out var anyRoom)),
            Ui.Slider(Width).Configure(slider => slider.WholeNumbers = true).As(out var rooms),
            Ui.Tabs(
                Ui.Tab(TablePairedFilter.Paired.GetName()).As(out var paired),
                Ui.Tab(TablePairedFilter.NotPaired.GetName()).As(out var single),
                Ui.Tab(TablePairedFilter.All.GetName()).As(out var all)),
            Ui.PrimaryButton("Oyna", Icons.Play).As(out var play));

        return popup.With(new QuickPlayerOptionMediator
        {
            slider = rooms,
            emblem = emblem,
            roomName = name,
            roomName2 = anyRoom,
            roomMinBet = bet,
            pairedToggle = paired,
            notPairedToggle = single,
            allPairedToggle = all,
            closeBtn = popup.Close,
            bgCloseBtn = popup.Backdrop,
            quickPlayButton = play,
        });
    }

    [Scene(nameof(SceneNames.CreateTable))]
    public static Node CreateTable()
    {
        // The captions under the slider are the minimum bets of the lowest and highest rooms, 500
        // and 10,000,000. They come from the table in RoomTypeExtensions, not from the room list
        // that the service holds.
        var popup = Ui.Popup(
            "Masa Aç",
            Room(out var emblem, out var name, out var bet),
            Ui.Column(
                Ui.Slider(Width).As(out var rooms),
                Ui.Row(MinBet(RoomType.Acemiler), Ui.Spacer(), MinBet(RoomType.Efsaneler)).Wide(Width)).Spaced(0),
            Ui.Switch(TablePairedFilter.Paired.GetName()).Wide(Width).As(out var paired),
            Ui.PrimaryButton("Masa Aç").Named("OpenTable").As(out var open));

        return popup.With(new CreateTableMediator
        {
            slider = rooms,
            emblem = emblem,
            roomName = name,
            roomMinBet = bet,
            pairedToggle = paired,
            closeBtn = popup.Close,
            bgCloseBtn = popup.Backdrop,
            sendDataButton = open,
        });

        static Label MinBet(RoomType room) => Ui.Caption(room.GetMinBet().FormatWithDot());
    }

    [Scene(nameof(SceneNames.TableResponse))]
    public static Node TableResponse()
    {
        var tooGood = Refusal(
            "Fazla İyisin!", Art.Cup, "Bu masanın bahsi sana küçük gelir. Dişine göre rakipler üst odalarda seni bekliyor.");
        var tooPoor = Refusal(
            "Paran Yetmiyor", Art.CoinsSmall,
            "Bu masaya oturmak için daha fazla ZT gerekiyor. ZT alabilir ya da sana uygun bir masa bulabilirsin.",
            Ui.Row(
                Ui.Button("ZT Al", Tone.Gold, icon: Icons.Cart).As(out var buy),
                Ui.Button("Rakip Bul", Tone.Green, icon: Icons.Search).As(out var find)));

        // One backdrop on its own canvas serves both panels, since Refusal switches off the
        // backdrop that each popup brings. Both panels are in the tree from the start, and the
        // mediator activates the one that fits.
        return Ui.Group(new Canvas(Layer.Popups).With(Ui.Backdrop().As(out var backdrop)), tooGood, tooPoor)
            .With(new TableResponsePopupMediator
            {
                positivePanel = tooGood,
                negativePanel = tooPoor,
                closePositiveBTN = tooGood.Close,
                closeNegativeBTN = tooPoor.Close,
                buyBTN = buy,
                findOpponentBTN = find,
                closeBgBtn = backdrop,
            });
    }

    /// <summary>
    /// The emblem has no picture and the labels no text yet, so the mediator that receives them has
    /// to fill them in. The frame is one gap wider than the slider on each side.
    /// </summary>
    private static Column Room(out Image emblem, out Label name, out Label bet) => Ui.Well(
        Ui.Row(
            emblem = Ui.Picture(null, 170),
            Ui.Column(name = Ui.Heading(), bet = Ui.Amount().FontSized(Theme.Text.Size.Prize)).Spaced(0).Wide(440)))
        .Wide(Width + 2 * Theme.Gap);

    /// <summary>
    /// Starts hidden until the mediator activates it. The actions follow the message; with none
    /// given, as for tooGood, the popup holds just the picture and the text.
    /// </summary>
    private static Popup Refusal(string title, Sprite picture, string message, params Node[] actions) =>
        Ui.Popup(title, [Ui.Motif(280).With(Ui.Picture(picture, 220)), Ui.Paragraph(message, 780), .. actions])
            .Configure(popup => popup.Backdrop.Active = false).Hidden();
}
