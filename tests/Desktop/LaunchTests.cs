using System.Runtime.Versioning;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Desktop.Launch;

namespace Tavrolin.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--colour", "{}", "--colour")]
    [InlineData("--size", "{}", "--size needs a value")]
    [InlineData("--link --raster", "{}", "--link needs a value")]
    [InlineData("--size 1280", "{}", "--size")]
    [InlineData("--size 0x720", "{}", "0x720")]
    [InlineData("--server ftp://okey.example", "{}", "ftp://okey.example")]
    [InlineData("--trust okey.pem", "{}", "--server")]
    [InlineData("--server https://okey.example --trust absent.pem", "{}", "absent.pem")]
    [InlineData("--settings absent.json", "{}", "absent.json")]
    [InlineData("", "{\n\"server\": ", "settings.json, line 2")]
    [InlineData("", """{ "sever": "https://okey.example" }""", "sever")]
    [InlineData("", """{ "client": { "signatureText": null } }""", "signatureText")]
    [InlineData("", """{ "client": { "aesKey": "short" } }""", "aesKey")]
    [InlineData("", """{ "webPort": 70000 }""", "webPort")]
    [InlineData("", """{ "server": "https://okey.example", "trust": "settings.json" }""", "certificate")]
    [InlineData("", """{ "server": "https://okey.example", "trust": "a\u0000" }""", "trust")]
    [InlineData("", """{ "client": { "collectorAddress": "okey.example" } }""", "collectorAddress")]
    public void ABadOptionOrSettingIsNamed(string arguments, string settings, string named) =>
        Assert.Contains(
            named, Assert.Throws<LaunchException>(() => Resolve(arguments, settings)).Message, StringComparison.Ordinal);

    [Fact]
    public void ALinkIsHandedToTheGameThatRunsInTheProfile()
    {
        var profile = new Profile(_folder.Path);
        using var claim = profile.Claim("game");
        using var game = new GameDriver();
        List<string> opened = [];
        game.Stage.LinkOpened += opened.Add;
        new LinkInbox(profile).DeliverTo(game.Stage);

        var exitCode = Launcher.Run(
            ["--profile", _folder.Path, "tavrolin://award/ÖDÜL"], (_, _) => Assert.Fail("A second game started."));
        game.Wait(1);

        Assert.Equal(0, exitCode);
        Assert.Equal(["tavrolin://award/ÖDÜL"], opened);
    }

    [Fact]
    public void AServerOnTheCommandLineReplacesTheFilesServerAndItsCertificate()
    {
        var access = Resolve(
            "--server https://other.example:8443/",
            """{ "server": "https://okey.example", "trust": "okey.pem", "client": { "signatureText": "tuz" } }""")!;

        Assert.Equal("https://other.example:8443", access.Settings.ConfigurationHost);
        Assert.Equal("tuz", access.Settings.SignatureText);
        Assert.Null(access.Trusted);
    }

    [Fact]
    public void AServerRunAloneWritesTheSettingsThatJoinIt()
    {
        var profile = new Profile(_folder["host"]);
        using var server = new ProfileServer(profile, new(), profile.OpenLog());
        var invitation = server.Invite();
        var expected = ServerAccess.To(server.WaitUntilReady());

        var joined = Settings.Load(new() { SettingsFile = invitation.Split('"')[1] }, new(_folder["guest"])).ToRemoteAccess()!;

        Assert.Equivalent(expected.Settings, joined.Settings);
        Assert.Equal(expected.Trusted, joined.Trusted);
        Assert.DoesNotContain(expected.Settings.SignatureText, invitation, StringComparison.Ordinal);
    }

    [Fact]
    public void ProfilesArePrivateKeepTheirDeviceIdAndRunOneGameEach()
    {
        Profile first = new(_folder["first"]), second = new(_folder["second"]);
        using var playing = first.Claim("game");
        using var beside = second.Claim("game");

        Assert.Throws<LaunchException>(() => first.Claim("game"));
        Assert.Equal(DeviceId(first), DeviceId(first));
        Assert.NotEqual(DeviceId(first), DeviceId(second));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(first.Folder));
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public async Task AFolderThatOthersMayReadKeepsItsRightsButNothingNewInItIsTheirs()
    {
        const UnixFileMode open = (UnixFileMode)0b111_101_101, others = (UnixFileMode)0b000_111_111;
        File.WriteAllText(_folder["notes.txt"], "");
        File.SetUnixFileMode(_folder.Path, open);

        using var server = new ChildProcess(
            "dotnet", [typeof(KitProgram).Assembly.Location, "--profile", _folder.Path, "--serve"], display: null);
        await server.Says("Ctrl+C stops it.");

        Assert.Equal(open, File.GetUnixFileMode(_folder.Path));
        Assert.All(
            ["Logs", "Server", "Server/server.db"],
            name => Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(_folder[name]) & others));
    }

    private static string DeviceId(Profile profile)
    {
        using var host = new GameHost(profile.Folder, new(new(), null), TimeProvider.System, new FakeAudio(), new FakeShell());
        return host.Device.Id;
    }

    private ServerAccess? Resolve(string arguments, string settings)
    {
        var profile = new Profile(_folder.Path);
        File.WriteAllText(profile.SettingsFile, settings);
        return Settings.Load(Options.Parse(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)), profile)
            .ToRemoteAccess();
    }
}
