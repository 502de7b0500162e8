namespace Tavrolin.Client.Kit;

public static partial class Ui
{
    /// <summary>The red count on a button's corner.</summary>
    public static Badge Badge(string text = "") => new(text, Theme.Boxes.Badge, Theme.White, new(42, 42), padding: 11);

    /// <summary>A word on a small pill, golden unless told otherwise.</summary>
    public static Badge Tag(string text = "", Tone? tone = null) =>
        new(text, (tone ?? Tone.Gold).Flat, (tone ?? Tone.Gold).Ink, new(72, 38), padding: 18);

    /// <summary>A light, such as that of a player who is online.</summary>
    public static Box Dot(SKColor color, float size = 20) => new Box(color, BoxStyle.Round) { Name = "Dot" }.Sized(size);

    /// <summary>An icon on a coloured disc.</summary>
    public static Box Emblem(Sprite icon, Tone tone, float size = 72) =>
        new Box(tone.Flat) { Name = "Emblem" }.Sized(size).With(Icon(icon, size * 0.66f).Tinted(tone.Ink));

    public static ProgressBar ProgressBar(float width, Tone? tone = null, float height = 26) =>
        new ProgressBar(tone ?? Tone.Gold).Sized(width, height);

    /// <summary>What a list shows while it has nothing to show.</summary>
    public static Column EmptyState(Sprite icon, string message, float width = 640) =>
        new Column { Name = "EmptyState" }.Spaced(Theme.Gap).With(
            Motif(190).With(Icon(icon, 96).Tinted(Theme.Muted)),
            Paragraph(message, width).Tinted(Theme.Muted));
}
