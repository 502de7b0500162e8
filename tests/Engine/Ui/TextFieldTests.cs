/*
 * Tests a text field through typed text, keys and clicks sent by the game driver, as a player
 * would use it. The caret cannot be seen in the text, so several tests type a bar at the end and
 * read the caret's place from where it lands. Emoji made of several UTF-16 units recur, because
 * deleting, limiting and clicking must treat them as one character.
 */
using SkiaSharp;

namespace Tavrolin.Tests.Engine.Ui;

public sealed class TextFieldTests : IDisposable
{
    private static readonly TextStyle Style = new("Fonts/Nunito-Bold", 40, SKColors.White);

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("şİığ", "şİ|ığ", Key.Left, Key.Left)]
    [InlineData("a😀b", "a|", Key.Backspace, Key.Backspace)]
    [InlineData("a😀b", "a|b", Key.Home, Key.Right, Key.Delete)]
    [InlineData("abc", "abcabc|", Key.SelectAll, Key.Cut, Key.Paste, Key.Paste)]
    [InlineData("abc", "abc|", Key.SelectAll, Key.Paste, Key.Right)]
    [InlineData("abc", "|abc", Key.SelectAll, Key.Left)]
    [InlineData("a\tb\r\nc\a", "a b c|")]
    public void KeysEditByWholeCharacters(string typed, string expected, params Key[] keys)
    {
        var field = Focused();

        _game.Type(typed);
        foreach (var key in keys) _game.Press(key);
        _game.Type("|");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void TheLimitHoldsForTypingAndForCode()
    {
        var field = Focused();
        field.CharacterLimit = 4;
        List<string> heard = [];
        field.Changed += heard.Add;

        // The emoji needs two units where one is left, so it is dropped whole and not split. Later
        // "d" fits and "e" does not, and "f" changes nothing, so it raises no event.
        _game.Type("abc😀");
        _game.Type("de");
        _game.Type("f");
        field.Text = "123456";

        Assert.Equal(["abc", "abcd", "1234"], heard);
    }

    [Fact]
    public void DraggingSelectsEnterSubmitsAndEscapeOnlyLeaves()
    {
        var field = Focused();
        string? submitted = null;
        field.Submitted += text => submitted = text;
        _game.Type("iyi oyunlar");

        // Selects "oyun", the characters from 4 up to 8, which the next typing replaces.
        _game.Drag(CaretOf(field, 4), CaretOf(field, 8));
        _game.Type("şans");
        _game.Press(Key.Enter);
        _game.Press(Key.Escape);

        // Escape takes the focus away but must not also count as the game's back key.
        Assert.Equal(("iyi şanslar", false, false), (submitted, field.IsFocused, _game.Stage.Input.WasBackPressed));
    }

    [Theory]
    [InlineData("❤️")]
    [InlineData("👍🏽")]
    [InlineData("👩‍👩‍👧")]
    public void AClickNeverPutsTheCaretInsideACharacter(string character)
    {
        var field = Focused();
        foreach (var index in Enumerable.Range(0, character.Length))
        {
            field.Text = character;
            // Lays out the new text, so that the caret positions below belong to it.
            _game.Step();
            // Aims one unit left of the caret for every index, including those inside the
            // character. The bar must land before or after it.
            _game.Click(CaretOf(field, index) - Vector2.UnitX);
            _game.Type("|");

            Assert.Contains(character, field.Text, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCaretStaysInView(bool multiline)
    {
        var field = Focused(multiline);

        _game.Type(string.Concat(Enumerable.Repeat("uzun bir yazı\n", 20)));
        Assert.True(field.WorldBounds.Contains(CaretOf(field, field.Text.Length)));

        _game.Press(Key.SelectAll);
        _game.Press(Key.Left);
        Assert.True(field.WorldBounds.Contains(CaretOf(field, 0)));
    }

    /// <summary>
    /// Goes through the label, so the point includes any scrolling of the text inside the field.
    /// </summary>
    private static Vector2 CaretOf(TextField field, int index) => field.Label.ToWorld(field.Label.CaretAt(index).Centre);

    private TextField Focused(bool multiline = false)
    {
        var field = _game.Show(new TextField(new("", Style), new("Yaz", Style), SKColors.Gold, multiline).Sized(500, 140));
        // Typing reaches the field only once it has the focus, which the click gives.
        _game.Click(field);
        return field;
    }
}
