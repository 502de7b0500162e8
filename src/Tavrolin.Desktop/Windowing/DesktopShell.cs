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

    /// <summary>
    /// The escaped form of an http or https address. Links come from servers; any other kind could start a program.
    /// </summary>
    internal static string? ToWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
}
