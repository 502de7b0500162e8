namespace Tavrolin.Client.Kit;

/// <summary>The styled pieces that every scene is made of.</summary>
public static partial class Ui
{
    /// <summary>The large golden words of a win or a reward.</summary>
    public static Label Display(string text = "") => new(text, Theme.Text.Display) { Gradient = Tone.Gold.Fill };

    public static Label Heading(string text = "") => new(text, Theme.Text.Heading);

    public static Label Subheading(string text = "") => new(text, Theme.Text.Subheading);

    /// <summary>A name or a figure in a row.</summary>
    public static Label Strong(string text = "") => new(text, Theme.Text.Strong);

    public static Label Body(string text = "") => new(text, Theme.Text.Body);

    /// <summary>Body text that wraps at a width and is as tall as it needs.</summary>
    public static Label Paragraph(string text, float width) => new(text, Theme.Text.Body) { Wraps = true, Width = width };

    public static Label Caption(string text = "") => new(text, Theme.Text.Caption);

    /// <summary>A golden figure.</summary>
    public static Label Amount(string text = "") => new(text, Theme.Text.Amount);

    /// <summary>A golden figure with its currency's drawing before it.</summary>
    public static Label Amount(Currency currency, string text = "") => new(text, Theme.Text.Amount) { Prefix = Art.Of(currency) };
}
