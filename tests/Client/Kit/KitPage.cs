/*
 * Builds a single screen that shows the kit's controls at work, with fixed sample texts and no
 * game behind it. Build joins three columns under a header and lays a popup over them, and the
 * controls act only on each other through their events. A button in the first column opens the
 * popup, a slider in the second sets a percentage and a tab in the third shows or hides the rows
 * of a list.
 */
using Tavrolin.Client.Kit;

namespace Tavrolin.Tests.Client.Kit;

/// <summary>Every control of the kit on one screen, all working.</summary>
public static class KitPage
{
    private static readonly string[] Players =
        ["Deniz K.", "Ayşe Y.", "Mehmet Ö.", "Çağla Ş.", "İlker G.", "Zeynep A.", "Uğur T."];
    /// <summary>
    /// Rooms and Bets belong together by index, as the popup's slider reads both with one value.
    /// They must have the same length: a sixth room without a bet would throw an index error at the
    /// end of the slider.
    /// </summary>
    private static readonly string[] Rooms = ["Acemiler", "Çaylaklar", "Tecrübesizler", "Ustalar", "Efsaneler"];
    private static readonly string[] Bets = ["500", "2.000", "10.000", "250.000", "10.000.000"];

    public static Canvas Build()
    {
        // Made first because the button that opens it needs the reference, but handed to the
        // screen last, behind the header and the columns.
        var popup = CreateTable().Hidden();
        var chat = Ui.RoundButton(Icons.Chat);
        (chat.Badge.Active, chat.Badge.Label.Text) = (true, "3");

        return Ui.Screen(
            Ui.Header(
                "Tavrolin", Ui.Purse(Currency.Zt, "48.500"), Ui.Purse(Currency.Chip, "120"), chat, Ui.RoundButton(Icons.Menu)),
            Ui.Row(Buttons(popup), Form().Growing(), Lists().Wide(700)).StretchingChildren().BelowHeader(),
            popup);
    }

    private static Column Buttons(Popup popup)
    {
        var open = Ui.PrimaryButton("Masa Aç");
        // The popup is only shown, not built anew, so its slider and switch stand where they were
        // left.
        open.Clicked += () => popup.Active = true;

        return Ui.Panel(
            Ui.Tappable(Ui.Card(Tone.Teal, 440, 286).With(
                Ui.Tile(1, Theme.TileRed).At(-96, -6).Rotated(14),
                Ui.Tile(3, Theme.TileRed).At(96, -6).Rotated(-14),
                Ui.Tile(2, Theme.TileRed, 120).At(0, 8))),
            Ui.Spacer(),
            open,
            Ui.Button("Lig · 2 Gün", Tone.Plum, icon: Icons.Trophy).Wide(440),
            Ui.Button("ZT Al", Tone.Gold, icon: Icons.Cart).Wide(440),
            Ui.Row(Ui.SmallButton("Katıl").Wide(208), Ui.SmallButton("Vazgeç", Tone.Red).Wide(208)),
            Ui.Row(
                Ui.PriceButton(Currency.Chip, "25", Tone.Teal, ButtonSize.Small).Wide(208),
                Ui.SmallButton("Kilitli", icon: Icons.Lock).Wide(208).Configure(button => button.Interactable = false)));
    }

    private static Column Form()
    {
        var subject = Ui.Dropdown("Bir oda seç").Configure(dropdown => dropdown.Options = Rooms);
        // The value is set before the handler below is attached, so the label doesn't hear of it.
        // Its first text, "%60", has to be kept in step with 0.6 by hand.
        var volume = Ui.Slider().Configure(slider => slider.Value = 0.6f);
        var level = Ui.Amount("%60");
        // The slider runs in fractions, so 0.256 is shown as "%26", with the sign in front as in
        // Turkish.
        volume.Changed += value => level.Text = $"%{MathF.Round(value * 100)}";

        return Ui.Panel(
            Ui.Field("Adını yaz", limit: 20).Named("Name"),
            subject,
            Ui.TextArea("Mesajını yaz", 640, 150).Growing(),
            Ui.Row(Ui.Body("Ses düzeyi"), Ui.Spacer(), level),
            volume,
            Ui.Switch("Titreşim", on: true),
            Ui.Switch("Bildirimler"),
            Ui.Divider(),
            Ui.Row(Ui.Row(Ui.Radio("Eşli"), Ui.Radio("Tekli")).OneOf(), Ui.Spacer(), Ui.CheckBox("Robot", on: true)))
            .StretchingChildren();
    }

    private static Column Lists()
    {
        var (best, friends) = (Ui.Tab("En İyiler", 302), Ui.Tab("Arkadaşlar", 302));
        // The seven players are listed twice to make 14 rows, and Select numbers them from 0 to 13
        // across both rounds.
        var list = Ui.List(Players.Concat(Players).Select(PlayerRow)).WhenEmpty(Icons.Friends, "Henüz arkadaşın yok.");
        // Only this tab has a handler: choosing the other one switches it off and hides all rows,
        // which leaves the list to its notice for an empty one.
        best.Changed += on =>
        {
            foreach (var row in list.Content.Children) row.Active = on;
        };

        return Ui.Panel(
            Ui.Tabs(best, friends),
            list.Growing().Stretched(),
            Ui.Row(new[] { Art.CoinsMedium, Art.Chips, Art.Ticket, Art.Cup }
                .Select(art => Ui.Choice(new Box(Theme.Boxes.Row).Sized(136, 112).With(Ui.Picture(art, 92))))).OneOf());
    }

    /// <summary>
    /// The index counts from 0, so the tag shows one more, and the first three rows are gold. The
    /// amount falls by 6 for each row, from "96.500" to "18.500" at index 13; from index 17 on it
    /// would turn negative.
    /// </summary>
    private static Row PlayerRow(string name, int index) => Ui.ListRow(
        Ui.Tag($"{index + 1}", index < 3 ? Tone.Gold : Tone.Slate),
        Ui.Strong(name).Aligned(Anchor.Left).Growing(),
        Ui.Amount(Currency.Zt, $"{96 - index * 6}.500"),
        Ui.RoundButton(Icons.AddFriend, Tone.Blue, 68));

    private static Popup CreateTable()
    {
        var popup = Ui.Popup(
            "Masa Aç",
            Ui.Well(Ui.Heading().As(out var room), Ui.Amount(Currency.Zt).FontSized(52).As(out var bet)).Wide(952),
            Ui.Column(
                Ui.Slider().Named("Rooms").As(out var slider),
                Ui.Row(Ui.Caption(Bets[0]), Ui.Spacer(), Ui.Caption(Bets[^1])).Stretched()).Spaced(Theme.SmallGap),
            Ui.Switch("Eşli", on: true).Wide(900),
            Ui.PrimaryButton("Masa Aç").As(out var confirm));

        // Attached before the value is set below, so that setting it to 2 fills in "Tecrübesizler"
        // and "10.000 ZT". Below, the maximum comes first, so the value already lies within the
        // range, and whole numbers keep the cast from cutting off a fraction.
        slider.Changed += value => (room.Text, bet.Text) = (Rooms[(int)value], $"{Bets[(int)value]} ZT");
        (slider.Max, slider.WholeNumbers, slider.Value) = (Rooms.Length - 1, true, 2);
        // The close button, the backdrop and the confirm button all do the same: they hide the
        // popup, and the choice isn't passed on.
        foreach (var button in new[] { popup.Close, popup.Backdrop, confirm }) button.Clicked += () => popup.Active = false;
        return popup;
    }
}
