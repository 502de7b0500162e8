namespace Tavrolin.Client.Kit;

/// <summary>The height, type size and usual width of a button; <c>Wide</c> gives it another width.</summary>
public sealed record ButtonSize(float Width, float Height, float FontSize)
{
    /// <summary>In a list's row.</summary>
    public static readonly ButtonSize Small = new(220, 72, 30);

    public static readonly ButtonSize Medium = new(380, 96, 36);

    /// <summary>The one thing that a view is for.</summary>
    public static readonly ButtonSize Large = new(440, 108, 46);
}
