using SkiaSharp;
using Tavrolin.Desktop.Windowing;
using Tavrolin.Engine.Storage;
using Tavrolin.Server;
using Tavrolin.Tests.Server;
using Tavrolin.Tests.Client.Kit;

namespace Tavrolin.Tests.Desktop;

/// <summary>The program as a process of its own, in a real window, worked by a real mouse and keyboard.</summary>
public sealed class RealWindowTests : IDisposable
{
    // Taller than the game's screen, which therefore lies between two black bars.
    private const int Width = 1024;
    private const int Height = 776;
    private const int Bar = 100;
    private const float Scale = 0.5f;

    // What SDL draws its message boxes with.
    private static readonly SKColor BoxGrey = new(191, 184, 191);

    private static readonly string KitProgramFile = typeof(KitProgram).Assembly.Location;

    private readonly TempFolder _profile = new();
    private readonly VirtualDesktop _desktop = new();

    public void Dispose()
    {
        _desktop.Dispose();
        _profile.Dispose();
    }

    [LinuxTheory]
    [InlineData("OpenGL")]
    [InlineData("raster", "--raster")]
    public async Task ThePageIsDrawnTakesClicksAndTurkishPausesAndClosesCleanly(string renderer, params string[] options)
    {
        using var windowless = new GameDriver();
        var field = windowless.Show(KitPage.Build()).GetInChildren<TextField>()!.WorldBounds.Centre;
        windowless.Wait(0.5);
        using var expected = windowless.Render(Scale);

        await _desktop.Open(Width, Height);
        var game = _desktop.Start(
            "dotnet", [KitProgramFile, "--profile", _profile.Path, "--size", $"{Width}x{Height}", .. options]);
        await game.Says("shown");

        await _desktop.Do($"mousemove {(int)(field.X * Scale)} {Height - Bar - (int)(field.Y * Scale)} click 1");
        await game.Says("focused True");
        using (var shown = _desktop.Screenshot()) Assert.InRange(Likeness(expected, shown), 0.97, 1);

        // By key code, as fingers would on a Turkish keyboard: ş, Shift and i, ı, ğ, then AltGr and q.
        await _desktop.Do("key 47 50+48 31 34");
        await game.Says("text şİığ");
        await _desktop.Do("key 108+24");
        await game.Says("text şİığ@");
        await _desktop.Do("key ctrl+a ctrl+c End ctrl+v BackSpace");
        await game.Says("text şİığ@şİığ");

        await _desktop.Do($"search --name ^{GameWindow.Title}$ windowminimize");
        await game.Says("paused True");
        await _desktop.Do($"search --name ^{GameWindow.Title}$ windowactivate --sync");
        await game.Says("paused False");

        await _desktop.Do("key alt+F4");
        await game.Succeeds();
        Assert.DoesNotContain("Exception", await game.Errors, StringComparison.Ordinal);
        var saved = new Preferences(_profile["preferences.json"], TimeProvider.System);
        Assert.Equal(("şİığ@şİığ", 1), (saved.GetString("Name"), saved.GetInt("Presses")));
        Assert.Contains(
            $"drawing: {renderer}", File.ReadAllText(Directory.GetFiles(_profile["Logs"]).Single()), StringComparison.Ordinal);
    }

    [LinuxTheory]
    [InlineData("no display")]
    [InlineData("--colour", "--colour")]
    public async Task AStartThatCannotSucceedEndsWithOneLineAndAnErrorCode(string named, params string[] options)
    {
        using var game = new ChildProcess("dotnet", [KitProgramFile, "--profile", _profile.Path, .. options], display: null);

        Assert.Equal(2, await game.ExitCode());
        Assert.Contains(named, Assert.Single((await game.Errors).TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    [LinuxTheory]
    [InlineData("LaunchError", null)]
    [InlineData("LaunchErrorOfATable", "accounts")]
    public async Task AStartThatCannotGoOnSaysWhyInABoxUntilThePlayerClosesIt(string picture, string? damagedTable)
    {
        var damaged = _profile["Server/server.db"];
        if (damagedTable is null)
        {
            Directory.CreateDirectory(_profile["Server"]);
            File.WriteAllText(damaged, new string('x', 10_000));
        }
        else
        {
            LocalServer.Start(new() { DataFolder = _profile["Server"] }).Dispose();
            TablePage.Damage(damaged, damagedTable);
        }
        var held = File.ReadAllBytes(damaged);

        await _desktop.Open(Width, Height);
        var game = _desktop.Start("dotnet", KitProgramFile, "--profile", _profile.Path);
        await _desktop.WaitToSee("the box", ShowsABox);
        using (var shown = _desktop.Screenshot()) GameDriver.SavePicture(shown, picture);
        await _desktop.Do("key Return");

        Assert.Equal(2, await game.ExitCode());
        var said = Assert.Single((await game.Errors).TrimEnd().Split('\n'));
        Assert.Contains(damaged, said, StringComparison.Ordinal);
        Assert.Contains("aside", said, StringComparison.Ordinal);
        Assert.Equal(held, File.ReadAllBytes(damaged));
    }

    // Whoever reads the line at a terminal needs no box, which would hold the terminal until somebody clicked it.
    [LinuxTheory]
    [InlineData("--sze", "1280x720")]
    [InlineData("--serve", "--sze", "1280x720")]
    public async Task AStartFromATerminalThatCannotGoOnSaysWhyThereAlone(params string[] options)
    {
        await _desktop.Open(Width, Height);
        var terminal = _desktop.Start(
            "script", "--quiet", "--return", "--command", string.Join(' ', ["dotnet", KitProgramFile, .. options]), "/dev/null");

        Assert.Equal(2, await terminal.ExitCode());
        Assert.Contains("--sze", await terminal.ReadLine(), StringComparison.Ordinal);
    }

    // A terminal that the program inherited without being started in its foreground, as a desktop's menu in a session begun
    // with startx hands down the virtual console, may have nobody at it: outside any session's terminal, or in the background
    // of a shell with job control.
    [LinuxTheory]
    [InlineData("setsid --wait", "")]
    [InlineData("set -m;", "& wait $!")]
    public async Task AStartAtATerminalOutsideItsForegroundThatCannotGoOnSaysWhyInABoxToo(string before, string after)
    {
        await _desktop.Open(Width, Height);
        var command = $"{before} dotnet {KitProgramFile} --sze 1280x720 {after}";
        var terminal = _desktop.Start("script", "--quiet", "--return", "--command", command, "/dev/null");

        // The shell's notice of the ended job names the command too, and comes later.
        Assert.Contains("tavrolin:", await terminal.ReadLine(), StringComparison.Ordinal);
        await _desktop.WaitToSee("the box", ShowsABox);
        await _desktop.Do("key Return");
        Assert.Equal(2, await terminal.ExitCode());
    }

    private static bool ShowsABox(SKBitmap screen) =>
        screen.Pixels.Count(pixel => Landmark.AreAlike(pixel, BoxGrey)) > screen.Pixels.Length / 20;

    /// <summary>The share of the window's pixels that are what the driver draws, or black in the bars.</summary>
    private static double Likeness(SKBitmap expected, SKBitmap shown)
    {
        var wanted = expected.Pixels;
        return shown.Pixels.Index()
            .Average(pixel => Landmark.AreAlike(pixel.Item, wanted.ElementAtOrDefault(pixel.Index - Bar * Width)) ? 1 : 0);
    }
}
