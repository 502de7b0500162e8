using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Tavrolin.Desktop.Windowing;

/// <summary>The desktop's clipboard and browser.</summary>
internal sealed class DesktopShell : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url) => ToWebAddress(url) is { } address && SDL_OpenURL(address);

    public bool Notify(string title, string text)
    {
        try
        {
            using var sender = Process.Start("notify-send", [$"--app-name={GameWindow.Title}", "--", title, text]);

            // It fails at once where no service listens. The window is minimised, so nobody sees the wait.
            return !sender.WaitForExit(TimeSpan.FromMilliseconds(200)) || sender.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// The escaped form of an http or https address. Links come from servers; any other kind could start a program.
    /// </summary>
    internal static string? ToWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
}
