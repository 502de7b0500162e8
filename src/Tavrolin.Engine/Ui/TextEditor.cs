using System.Globalization;

namespace Tavrolin.Engine.Ui;

/// <summary>A text with a caret and a selection. It steps and cuts by whole characters, never inside an emoji.</summary>
internal sealed class TextEditor
{
    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The greatest length; 0 for none.</summary>
    public int Limit { get; set; }

    public bool IsMultiline { get; set; }

    /// <summary>A place inside a character stands for the one after it.</summary>
    public void MoveTo(int index, bool select = false)
    {
        Caret = StringInfo.ParseCombiningCharacters(Text).FirstOrDefault(i => i >= index, Text.Length);
        if (!select) _anchor = Caret;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    /// <summary>The place one character, or one word, after the caret or before it.</summary>
    public int Neighbour(bool forward, bool byWord)
    {
        var stops = StringInfo.ParseCombiningCharacters(Text).Where(i => !byWord || StartsWord(i));
        return forward ? stops.FirstOrDefault(i => i > Caret, Text.Length) : stops.LastOrDefault(i => i < Caret, 0);
    }

    /// <summary>Replaces the selection with as much of a text as the limit leaves room for.</summary>
    public void Insert(string text)
    {
        text = text.ReplaceLineEndings(IsMultiline ? "\n" : " ").Replace('\t', ' ');
        text = string.Concat(text.Where(c => c == '\n' || !char.IsControl(c)));
        var room = Math.Max(Limit - Text.Length + SelectionEnd - SelectionStart, 0);
        if (Limit > 0 && text.Length > room) text = text[..StringInfo.ParseCombiningCharacters(text).Last(i => i <= room)];
        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];
        MoveTo(SelectionStart + text.Length);
    }

    public void Erase(bool forward, bool byWord)
    {
        if (_anchor == Caret) MoveTo(Neighbour(forward, byWord), select: true);
        Insert("");
    }

    private bool StartsWord(int index) => !char.IsWhiteSpace(Text[index]) && (index == 0 || char.IsWhiteSpace(Text[index - 1]));
}
