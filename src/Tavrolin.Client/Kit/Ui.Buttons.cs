namespace Tavrolin.Client.Kit;

public static partial class Ui
{
    /// <summary>Blue and of medium size unless told otherwise. The icon is one of the white <see cref="Icons"/>.</summary>
    public static PushButton Button(string caption, Tone? tone = null, ButtonSize? size = null, Sprite? icon = null) =>
        RaisedButton(caption, tone ?? Tone.Blue, size ?? ButtonSize.Medium, icon, tintsIcon: true);

    public static PushButton PrimaryButton(string caption, Sprite? icon = null) =>
        Button(caption, Tone.Green, ButtonSize.Large, icon);

    public static PushButton SmallButton(string caption, Tone? tone = null, Sprite? icon = null) =>
        Button(caption, tone, ButtonSize.Small, icon);

    /// <summary>A price after its currency's drawing.</summary>
    public static PushButton PriceButton(Currency currency, string price = "", Tone? tone = null, ButtonSize? size = null) =>
        RaisedButton(price, tone ?? Tone.Green, size ?? ButtonSize.Medium, Art.Of(currency), tintsIcon: false);

    /// <summary>A drawing over its caption.</summary>
    public static PushButton PictureButton(string caption, Sprite picture, Tone tone) =>
        new PushButton(tone, face => face.Raised, Strong(caption), Picture(picture, 160).Tall(72), stacked: true).Sized(232, 160);

    /// <summary>An icon on a disc, of dark glass unless it has a tone.</summary>
    public static PushButton RoundButton(Sprite icon, Tone? tone = null, float size = 92) =>
        Disc(icon, tone ?? Tone.Glass, size, Theme.Boxes.Glass.Border);

    public static PushButton CloseButton() => Disc(Icons.Close, Tone.Red, 92, new(Theme.White, 4)).Named("Close");

    /// <summary>Makes a button of anything: a card, a row, a picture, a word.</summary>
    public static Button Tappable(Node look) => new Button { Look = look }.With(new Feedback(look));

    /// <summary>An unseen button that covers its parent.</summary>
    public static Button HitArea() => new Button().Fill();

    public static Purse Purse(Currency currency, string amount = "0") => new(currency, amount);

    internal static Badge CornerBadge(Node host) => Badge().CentredOn(Anchor.TopRight, -12, -12).Hidden().Configure(host.Add);

    private static PushButton RaisedButton(string caption, Tone tone, ButtonSize size, Sprite? icon, bool tintsIcon) =>
        new(
            tone,
            face => face.Raised,
            new Label(caption, Theme.Text.Button).FontSized(size.FontSize),
            Picture(icon, size.Height * 0.62f))
        {
            Size = new(size.Width, size.Height),
            TintsIcon = tintsIcon,
        };

    private static PushButton Disc(Sprite icon, Tone tone, float size, Stroke rim) =>
        new PushButton(tone, face => face.Flat with { Border = rim }, Strong(), Icon(icon, size * 0.68f)).Sized(size);
}
