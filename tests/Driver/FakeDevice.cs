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
