using System.Text;
using Tavrolin.Desktop.StandIns;

namespace Tavrolin.Driver;

/// <summary>A device whose outside world is lists that a test reads and answers.</summary>
public static class FakeDevice
{
    public static Device Create(TimeProvider clock, string folder) => new Device
    {
        Clock = clock,
        DataFolder = folder,
        Id = "test-device",
        Preferences = new(Path.Combine(folder, "preferences.json"), clock),
        Http = new FakeHttp(),
        Audio = new FakeAudio(),
        Shell = new FakeShell(),
    }.WithStandIns();

    /// <summary>An iPhone with nothing of the desktop's, whose preferences live in memory.</summary>
    public static Device IPhone(TimeProvider clock, string folder) => new()
    {
        Platform = DevicePlatform.Ios,
        Clock = clock,
        DataFolder = folder,
        Id = "phone",
        Preferences = new(null, clock),
        Http = new FakeHttp(),
        Audio = new FakeAudio(),
        Shell = new FakeShell(),
    };
}

public sealed class FakeAudio : IAudio
{
    public List<string> Played { get; } = [];

    public void Play(AudioClip clip, float volume = 1) => Played.Add(clip.Name);
}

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

public sealed class FakeHttp : IHttp
{
    public List<Exchange> Sent { get; } = [];

    public void Send(HttpCall call, Action<HttpResult> done)
    {
        var stage = Stage.Current;
        Sent.Add(new(call, result => stage.Post(() => done(result))));
    }

    public sealed record Exchange(HttpCall Call, Action<HttpResult> Complete)
    {
        public void Answer(string body, int status = 200) =>
            Complete(new(status, Encoding.UTF8.GetBytes(body), status < 400 ? null : $"HTTP {status}"));

        public void Fail(string error = "Connection refused") => Complete(new(0, [], error));
    }
}
