namespace Tavrolin.Client.Kit;

/// <summary>A family of colours for buttons, cards and tags.</summary>
/// <param name="Light">The top of the face.</param>
/// <param name="Dark">The bottom of the face.</param>
/// <param name="Edge">The side that shows below the face.</param>
/// <param name="Ink">Text and icons on the face.</param>
public sealed record Tone(SKColor Light, SKColor Dark, SKColor Edge, SKColor Ink)
{
    public static readonly Tone Green = new(0xff4fd67c, 0xff1c9c4c, 0xff116a33, Theme.White);
    public static readonly Tone Blue = new(0xff48aef0, 0xff1c6fc4, 0xff124a88, Theme.White);
    public static readonly Tone Red = new(0xfff4705f, 0xffc8322c, 0xff85201c, Theme.White);
    public static readonly Tone Orange = new(0xfff7a04a, 0xffdd7020, 0xff934410, Theme.White);
    public static readonly Tone Plum = new(0xffa874e8, 0xff6335b0, 0xff43207e, Theme.White);
    public static readonly Tone Teal = new(0xff2fc9b4, 0xff0f8479, 0xff09564f, Theme.White);
    public static readonly Tone Gold = new(Theme.Gold, 0xfff2ae2e, 0xffa86a0c, 0xff5a3500);
    public static readonly Tone Ivory = new(Theme.Ivory, 0xfff0e6cc, 0xffbfae86, Theme.Ink);
    public static readonly Tone Slate = new(0xff4a7099, 0xff2c4c70, 0xff182f4a, Theme.White);
    public static readonly Tone Grey = new(0xff8593a3, 0xff5b6878, 0xff3b4552, 0xffd5dce4);
    public static readonly Tone Glass = new(Theme.Night.WithAlpha(158), Theme.Night.WithAlpha(158), Theme.Night, Theme.White);

    public Gradient Fill { get; } = new(Light, Dark);

    /// <summary>A pill or a disc, level with what is around it.</summary>
    public BoxStyle Flat => new(Fill, BoxStyle.Round);

    /// <summary>A button or a title plate.</summary>
    public BoxStyle Raised => new(Fill, Theme.Radius) { Lip = new(Edge, 7), Shadow = Theme.Shadow, Gloss = Theme.Hairline };

    public BoxStyle Card => new(Fill, Theme.LargeRadius)
    {
        Lip = new(Edge, 10),
        Shadow = Theme.Shadow,
        Border = new(Theme.White.WithAlpha(102), 4),
    };

    /// <summary>The shades of any colour, dark enough to be written on in white.</summary>
    public static Tone Of(SKColor color)
    {
        var shades = new Gradient(color, Theme.Night);
        return new(shades.At(0.15f), shades.At(0.42f), shades.At(0.65f), Theme.White);
    }

    /// <summary>The same tone with its face mixed with a share of another colour.</summary>
    public Tone Toward(SKColor color, float share) =>
        new(new Gradient(Light, color).At(share), new Gradient(Dark, color).At(share), Edge, Ink);
}
