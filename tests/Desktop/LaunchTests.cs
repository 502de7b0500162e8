/*
 * Checks how the program starts: how it reads its options and settings, hands a link to a game
 * already running, picks its server's ports and reports a start that can't go on. Most tests work
 * on a profile in a temporary folder and call the launcher, the settings or the server directly,
 * with callbacks in place of the game and the error box. A callback that must not run fails the
 * test. Where a test starts a server several times, the profile folder carries what one run leaves
 * to the next.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Desktop.Launch;
using Tavrolin.Desktop.Windowing;
using Tavrolin.Tests.Server;

namespace Tavrolin.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's
    /// profile.
    /// </summary>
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
        // Holding the claim makes the profile look as if a game ran in it, so the launcher below
        // has to pass its link on and not start a second game.
        using var claim = profile.Claim("game");
        using var game = new GameDriver();
        List<string> opened = [];
        game.Stage.LinkOpened += opened.Add;
        new LinkInbox(profile).DeliverTo(game.Stage);

        var exitCode = Launcher.Run(
            ["--profile", _folder.Path, "tavrolin://award/ÖDÜL"], (_, _) => Assert.Fail("A second game started."));
        // The link waits in the profile until the running game's own frames pick it up, so time
        // must pass before the list is checked.
        game.Wait(1);

        Assert.Equal(0, exitCode);
        Assert.Equal(["tavrolin://award/ÖDÜL"], opened);
    }

    [Fact]
    public void AServerOnTheCommandLineReplacesTheFilesServerAndItsCertificate()
    {
        // The file's okey.pem is never written to the folder. That this resolves at all shows that
        // the certificate is dropped along with the file's server, while the signature beside them
        // still counts.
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
        using var server = new ProfileServer(profile, new(), profile.OpenLog(), TextWriter.Null);
        var invitation = server.Invite();
        var expected = ServerAccess.To(server.WaitUntilReady().Join);

        // The invitation names the settings file between double quotes, so the second piece of the
        // split is its path. It is loaded for another profile, as a guest would do it.
        var joined = Settings.Load(new() { SettingsFile = invitation.Split('"')[1] }, new(_folder["guest"])).ToRemoteAccess()!;

        Assert.Equivalent(expected.Settings, joined.Settings);
        Assert.Equal(expected.Trusted, joined.Trusted);
        // The invitation is meant to be shown, so it may name the file but not give away the
        // signature inside.
        Assert.DoesNotContain(expected.Settings.SignatureText, invitation, StringComparison.Ordinal);
    }

    [Fact]
    public void AServerStartedAgainTakesItsPortsAgainUnlessTheSettingsPinOthersOrAnotherProgramHasOne()
    {
        var profile = new Profile(_folder.Path);
        var said = "";
        var first = Start(new());
        // With nothing pinned and nothing in the way, the ports of the last run come back and the
        // terminal stays silent.
        Assert.Equal(first, Start(new()));
        Assert.Equal("", said);

        // Takes the game port while no server runs. The web port must stay, and the game port must
        // move to a free one.
        using (var squatter = new TcpListener(IPAddress.Loopback, first.Game))
        {
            squatter.Start();
            var moved = Start(new());
            Assert.Equal(first.Web, moved.Web);
            Assert.NotEqual(first.Game, moved.Game);
            // The space after the number keeps a port such as 5000 from matching 50001.
            Assert.Contains($"game port {first.Game} ", said, StringComparison.Ordinal);
            Assert.Contains($" {moved.Game} ", said, StringComparison.Ordinal);
            // The squatter still listens here, so the server must have remembered the port it
            // moved to.
            Assert.Equal(moved, Start(new()));
        }

        // The system may hand out again a port that the server has just left.
        var pinned = FreePort();
        while (pinned == first.Web) pinned = FreePort();
        // A pinned port is remembered like a chosen one: the next start, which pins nothing, gets
        // it again.
        Assert.Equal((first.Web, pinned), Start(new() { GamePort = pinned }));
        Assert.Equal((first.Web, pinned), Start(new()));

        // A damaged file, or settings that pin the other's port, must not have both ask for one.
        File.WriteAllText(
            Path.Combine(profile.ServerFolder, "ports.json"), $$"""{ "webPort": {{pinned}}, "gamePort": {{pinned}} }""");
        var apart = Start(new());
        Assert.NotEqual(apart.Web, apart.Game);
        // The pinned web port is the one remembered for the game. The setting wins, and the game
        // has to look for another.
        var swapped = Start(new() { WebPort = apart.Game });
        Assert.Equal(apart.Game, swapped.Web);
        Assert.NotEqual(swapped.Web, swapped.Game);

        (int Web, int Game) Start(Settings settings)
        {
            // Each call is a whole run on the same profile. The server is disposed on return,
            // which frees its ports for the next call, and what it printed replaces the text of
            // the run before.
            var terminal = new StringWriter();
            using var server = new ProfileServer(profile, settings, profile.OpenLog(), terminal);
            var started = server.WaitUntilReady();
            said = terminal.ToString();
            return (started.WebPort, started.GamePort);
        }
    }

    // The server reads its signature between the probe of its ports and their binding, and a pipe in the file's place holds
    // it there until the test writes the signature into it: meanwhile another program takes a port. A file takes the pipe's
    // place before the server reads on, for the start that follows the failed bind.
    [LinuxTheory]
    [InlineData("web")]
    [InlineData("game")]
    public void ARememberedPortTakenBeforeTheServerBindsItGivesWayToAFreeOneToo(string name)
    {
        var profile = new Profile(_folder.Path);
        ServerPorts last;
        // A first run leaves the remembered ports and the signature file that the rest of the test
        // needs.
        using (var first = new ProfileServer(profile, new(), profile.OpenLog(), TextWriter.Null))
            last = new(first.WaitUntilReady().WebPort, first.WaitUntilReady().GamePort);
        var signature = _folder["Server/signature.txt"];
        var text = File.ReadAllText(signature);
        File.Delete(signature);
        using (var pipe = Process.Start("mkfifo", signature)) pipe.WaitForExit();

        var terminal = new StringWriter();
        var taken = name == "web" ? last.WebPort : last.GamePort;
        using var server = new ProfileServer(profile, new(), profile.OpenLog(), terminal);
        using var squatter = new TcpListener(IPAddress.Loopback, taken);
        squatter.Start();
        // Opening a pipe for writing blocks until someone opens it for reading, so this runs as a
        // task with a time limit: a server that never comes to read its signature fails the test
        // and doesn't hang it.
        Assert.True(Task.Run(() =>
        {
            using var pipe = new FileStream(signature, FileMode.Open, FileAccess.Write);
            File.WriteAllText(_folder["signature.new"], text);
            // The rename takes the name away from the pipe but leaves both open ends joined. The
            // server still gets its signature through the pipe, and a later read finds a whole
            // file.
            File.Move(_folder["signature.new"], signature, overwrite: true);
            pipe.Write(Encoding.UTF8.GetBytes(text));
        }).Wait(ChildProcess.Patience));
        var started = server.WaitUntilReady();

        // Each pair says whether the web port and the game port were kept. When the web port is
        // taken, (false, true) means that it alone moved.
        Assert.Equal(
            name == "web" ? (false, true) : (true, false), (started.WebPort == last.WebPort, started.GamePort == last.GamePort));
        Assert.Contains($"{name} port {taken} ", terminal.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("a damaged database", "Server/server.db", "aside")]
    [InlineData("a damaged table", "Server/server.db", "aside")]
    [InlineData("a damaged key", "Server/token.key", "aside")]
    [InlineData("a file for the server's folder", "Server", "allow writing")]
    [InlineData("a full profile", "", "make room")]
    [InlineData("a taken port", "settings.json", "gamePort")]
    public void AStartThatCannotGoOnSaysWhyInAWindowNamingTheFileAndTheWayOut(string fault, string named, string wayOut)
    {
        var profile = new Profile(_folder.Path);
        // Starts and stops a server once, so that the profile has the database, the key and the
        // folder that the cases below spoil.
        using (new ProfileServer(profile, new(), profile.OpenLog(), TextWriter.Null)) { }
        // Holds no port until it is started, which the last case alone does.
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        switch (fault)
        {
            case "a damaged database":
                File.WriteAllText(_folder["Server/server.db"], new string('x', 10_000));
                break;
            case "a damaged table":
                TablePage.Damage(_folder["Server/server.db"], "accounts");
                break;
            case "a damaged key":
                File.WriteAllText(_folder["Server/token.key"], "not hex");
                break;
            case "a file for the server's folder":
                Directory.Delete(_folder["Server"], recursive: true);
                File.WriteAllText(_folder["Server"], "");
                break;
            case "a full profile":
                Directory.CreateDirectory(_folder["room.tmp"]);
                break;
            case "a taken port":
                // Port 0 lets the system choose, so the real number can be read only once the
                // listener has started.
                squatter.Start();
                File.WriteAllText(profile.SettingsFile, $$"""{ "gamePort": {{((IPEndPoint)squatter.LocalEndpoint).Port}} }""");
                break;
        }

        List<string> shown = [];
        var exitCode = Launcher.Run(
            ["--profile", _folder.Path, "--serve"], (_, _) => Assert.Fail("The server ran."), showError: shown.Add);

        Assert.Equal(2, exitCode);
        var message = Assert.Single(shown);
        // An empty name stands for the profile folder itself, and a slash at the end is cut so
        // that the match doesn't depend on it.
        Assert.Contains(_folder[named].TrimEnd('/'), message, StringComparison.Ordinal);
        Assert.Contains(wayOut, message, StringComparison.Ordinal);
    }

    // Windows gives a program started from Explorer or a shortcut a console of its own, which closes with it, and a game
    // started from a desktop's menu may inherit a terminal that nobody watches: only a shell that started it reads the line.
    [Theory]
    [InlineData("a console shared with the shell", true, 2, -1, 0, true)]
    [InlineData("a console shared with the shell and its parents", true, 3, -1, 0, true)]
    [InlineData("a console of its own", true, 1, -1, 0, false)]
    [InlineData("no console", true, 0, -1, 0, false)]
    [InlineData("a shared console with the error redirected", false, 2, -1, 0, false)]
    [InlineData("a terminal's foreground", true, null, 4242, 4242, true)]
    [InlineData("a terminal's background", true, null, 4242, 4343, false)]
    [InlineData("a terminal that is not its session's", true, null, -1, 4343, false)]
    [InlineData("a file or a pipe", false, null, 4343, 4343, false)]
    public void OnlyAShellThatStartedTheProgramReadsItsLineAtTheTerminal(
        string where, bool isErrorATerminal, int? consoleProcesses, int foregroundGroup, int ownGroup, bool read) =>
        Assert.True(
            new Terminal(isErrorATerminal, consoleProcesses, foregroundGroup, ownGroup).HasReader == read,
            $"{where}: {(read ? "unread" : "read")}");

    // Where the calls that ask the terminal are missing, nobody is known to read the line, and the box shows it too.
    [Theory]
    [InlineData(typeof(DllNotFoundException))]
    [InlineData(typeof(EntryPointNotFoundException))]
    public void AStartThatCannotGoOnNorAskItsTerminalSaysWhyInABox(Type fault)
    {
        List<string> shown = [];
        // The unknown option makes the start fail, and asking for the terminal then fails as well.
        // The second fault must neither hide the first nor escape from the launcher.
        var exitCode = Launcher.Run(
            ["--profile", _folder.Path, "--colour"], (_, _) => Assert.Fail("The game ran."), showError: shown.Add,
            terminal: () => throw (Exception)Activator.CreateInstance(fault)!);

        Assert.Equal(2, exitCode);
        Assert.Contains("--colour", Assert.Single(shown), StringComparison.Ordinal);
    }

    [Fact]
    public void AStartThatCannotGoOnNorShowItsBoxEndsAsOneThatCannotGoOn()
    {
        // The terminal given here has no reader, so the launcher turns to the box, which throws.
        // The exit code is then the one sign left of the failed start, and it must stay 2.
        var exitCode = Launcher.Run(
            ["--profile", _folder.Path, "--colour"], (_, _) => Assert.Fail("The game ran."),
            showError: _ => throw new DllNotFoundException("SDL3"), terminal: () => new Terminal(false, null, -1, 0));
        Assert.Equal(2, exitCode);
    }

    /// <summary>
    /// The first letter is raised, and a full stop is added where none stands: the second line
    /// already ends in one and must not get another.
    /// </summary>
    [Theory]
    [InlineData("the file is damaged", "The file is damaged.")]
    [InlineData("the server cannot start: Error 11: 'malformed'.", "The server cannot start: Error 11: 'malformed'.")]
    public void TheBoxSaysTheLineAsOneSentence(string line, string sentence) =>
        Assert.Equal(sentence, ErrorBox.ToParagraph(line));

    [Fact]
    public void ProfilesArePrivateKeepTheirDeviceIdAndRunOneGameEach()
    {
        Profile first = new(_folder["first"]), second = new(_folder["second"]);
        // Both claims last until the test ends, so the third one below meets a game that still
        // runs. The claim on the other profile must not be hindered by the first.
        using var playing = first.Claim("game");
        using var beside = second.Claim("game");

        Assert.Throws<LaunchException>(() => first.Claim("game"));
        // Each call builds a new host, so the same answer twice must come from the folder and not
        // from memory.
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
        // In octal these are 755, which lets others read and enter the folder, and 077, which
        // picks out the rights of the group and of everyone else.
        const UnixFileMode open = (UnixFileMode)0b111_101_101, others = (UnixFileMode)0b000_111_111;
        File.WriteAllText(_folder["notes.txt"], "");
        File.SetUnixFileMode(_folder.Path, open);

        using var server = new ChildProcess(
            "dotnet", [typeof(KitProgram).Assembly.Location, "--profile", _folder.Path, "--serve"], display: null);
        // The line tells that the server is up. Before it, the log folder and the database might
        // not exist yet.
        await server.Says("Ctrl+C stops it.");

        Assert.Equal(open, File.GetUnixFileMode(_folder.Path));
        // The mask leaves out the owner's rights, so the check says just that neither the group
        // nor others have any.
        Assert.All(
            ["Logs", "Server", "Server/server.db"],
            name => Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(_folder[name]) & others));
    }

    private static int FreePort()
    {
        // The system picks a port that is free now. It is given up again on return, so another
        // program may take it before the caller does.
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

    private static string DeviceId(Profile profile)
    {
        // The host lives just long enough to be asked, so a second call on the same profile finds
        // it free again.
        using var host = new GameHost(profile.Folder, new(new(), null), TimeProvider.System, new FakeAudio(), new FakeShell());
        return host.Device.Id;
    }

    private ServerAccess? Resolve(string arguments, string settings)
    {
        // The file is written before the settings are loaded from the profile. Splitting at spaces
        // and dropping empty pieces turns "" into no arguments at all, and it means that no value
        // in a test row can contain a space.
        var profile = new Profile(_folder.Path);
        File.WriteAllText(profile.SettingsFile, settings);
        return Settings.Load(Options.Parse(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)), profile)
            .ToRemoteAccess();
    }
}
