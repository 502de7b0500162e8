namespace Tavrolin.Client.Kit;

/// <summary>The market's two looks. Each shade darkens the lower part of its surface.</summary>
public sealed record MarketColors(SKColor Shop, SKColor ShopShade, SKColor Trim, SKColor TrimShade, SKColor Close)
{
    public static readonly MarketColors Normal =
        new(new(52, 144, 40), new(33, 79, 5), new(101, 184, 86), new(60, 139, 42), new(61, 42, 16));

    public static readonly MarketColors Elite =
        new(new(102, 84, 215), new(76, 40, 177), new(102, 84, 215), new(76, 40, 177), Theme.White);

    /// <summary>To be tinted with a shade.</summary>
    public static readonly Gradient Fade = new(Theme.White.WithAlpha(0), Theme.White);
}
