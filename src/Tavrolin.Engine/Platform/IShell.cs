namespace Tavrolin.Engine.Platform;

/// <summary>The system around the game's window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Opens an http or https address in the browser; anything else is refused.</summary>
    bool OpenUrl(string url);

    /// <summary>Shows a notification outside the window; false where the system has no such service.</summary>
    bool Notify(string title, string text);
}
