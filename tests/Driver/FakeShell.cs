namespace Tavrolin.Driver;

/// <summary>Lists what was opened and notified, and keeps a clipboard.</summary>
public sealed class FakeShell : IShell
{
    public List<string> Opened { get; } = [];

    public List<(string Title, string Text)> Notified { get; } = [];

    public string Clipboard { get; set; } = "";

    public bool Notify(string title, string text)
    {
        Notified.Add((title, text));
        return true;
    }

    public bool OpenUrl(string url)
    {
        Opened.Add(url);
        return true;
    }
}
