namespace Tavrolin.Engine.Graphics;

/// <summary>A node drawn in one colour that can be changed.</summary>
public interface ITinted
{
    SKColor Color { get; set; }
}

/// <summary>A node that shows a text.</summary>
public interface ITextual
{
    string Text { get; set; }

    /// <summary>The text as a player reads it, without markup.</summary>
    string PlainText => Text;
}
