namespace Tavrolin.Client.Kit;

/// <summary>The colours that a profile takes from its user's membership.</summary>
public sealed record ProfileColors(SKColor Background, SKColor Gradient, SKColor CloseButton)
{
    public static readonly ProfileColors Normal = new(new(52, 144, 40), new(33, 79, 5), new(61, 42, 16));
    public static readonly ProfileColors Elite = new(new(102, 84, 215), new(76, 40, 177), Theme.White);

    /// <summary>A wash that thickens towards the bottom, to be tinted with <see cref="Gradient"/>.</summary>
    public static readonly BoxStyle Wash = new(new Gradient(Theme.White.WithAlpha(0), Theme.White), Theme.Radius);
}
