/*
 * Bundles the box styles and frame that give a user card its look, with one ready-made look each
 * for ordinary, VIP and robot cards. The elite name and plate stand apart as separate values, not
 * as a whole look.
 */
namespace Tavrolin.Client.Kit;

/// <summary>The surfaces of a user card for one status.</summary>
public sealed record CardLook(BoxStyle Disc, BoxStyle Plate, BoxStyle Amount, BoxStyle Gift, Sprite Frame)
{
    /// <summary>The blur of a hidden picture, as a share of its width.</summary>
    public const float BlurShare = 0.09f;

    public const float PlateRadius = 34;

    public static readonly Gradient EliteName = new(Theme.Cream, Theme.Gold, Tone.Gold.Dark);
    public static readonly BoxStyle ElitePlate =
        new(new Gradient(Tone.Plum.Dark, 0xff2b1257), PlateRadius) { Border = new(Theme.Gold, 3) };

    /// <summary>
    /// Built anew on each read, which also looks up the frame sprite again.
    /// </summary>
    public static CardLook Default => new(
        new(Theme.Cream, BoxStyle.Round) { Shadow = new(Theme.Shadow.Color, Blur: 5, Drop: 4) },
        Theme.Boxes.Glass with { Radius = PlateRadius },
        new(SKColors.Transparent),
        Tone.Plum.Flat,
        CardArt.Frame);

    /// <summary>
    /// Shares nothing with Default, so a change there does not reach this look.
    /// </summary>
    public static CardLook Vip => new(
        Tone.Gold.Flat with { Shadow = new(Tone.Gold.Dark.WithAlpha(190), Blur: 7) },
        new(new Gradient(0xff5a3c0c, 0xff2a1c08), PlateRadius) { Border = new(Theme.GoldLine, 3) },
        new(Theme.Night.WithAlpha(110), BoxStyle.Round),
        Tone.Plum.Flat with { Border = new(Theme.Gold, 3) },
        CardArt.VipFrame);

    /// <summary>
    /// Amount, Gift and Frame come from Default, so changes to those show here too.
    /// </summary>
    public static CardLook Robot => Default with
    {
        Disc = Tone.Slate.Flat,
        Plate = new(Tone.Slate.Fill, PlateRadius) { Border = new(Theme.Hairline, 2) },
    };
}
