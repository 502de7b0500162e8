using System.Text;
using SDL;
using static SDL.SDL3;

namespace Tavrolin.Desktop.Windowing;

/// <summary>
/// Tells of a start that cannot go on in a box of the desktop's own, for a player who started the game from a launcher and
/// has no terminal to read. Where there is no display, the terminal's line is all.
/// </summary>
internal static unsafe class ErrorBox
{
    private const int LineLength = 72;

    /// <summary>Returns once the player has closed the box.</summary>
    /// <param name="message">One line, as on the terminal.</param>
    public static void Show(string message)
    {
        if (!GameWindow.MayHaveDisplay) return;
        GameWindow.ChooseVideoDriver();
        _ = SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{GameWindow.Title} cannot start", ToParagraph(message), null);
    }

    /// <summary>A sentence in lines of a readable length, since the box grows as wide as its longest line.</summary>
    internal static string ToParagraph(string message)
    {
        var text = new StringBuilder();
        var line = 0;
        // Where the line ends with another's sentence, such as an exception's message, that has its full stop already.
        var sentence = $"{char.ToUpperInvariant(message[0])}{message[1..]}{(message.EndsWith('.') ? "" : ".")}";
        foreach (var word in sentence.Split(' '))
        {
            if (line > 0 && line + 1 + word.Length > LineLength)
            {
                text.Append('\n');
                line = 0;
            }
            else if (line > 0)
            {
                text.Append(' ');
                line++;
            }

            text.Append(word);
            line += word.Length;
        }

        return text.ToString();
    }
}
