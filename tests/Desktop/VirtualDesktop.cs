using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;
using Xunit.Sdk;

namespace Tavrolin.Tests.Desktop;

/// <summary>
/// An X display of the test's own, with a Turkish keyboard and a window manager that puts bare windows at its corner.
/// </summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const string WindowManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><keepBorder>no</keepBorder><animateIconify>no</animateIconify></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <applications>
            <application class="*">
              <decor>no</decor><focus>yes</focus><position force="yes"><x>0</x><y>0</y></position>
            </application>
          </applications>
        </openbox_config>
        """;

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);

    private readonly TempFolder _folder = new();
    private readonly Stack<ChildProcess> _processes = [];
    private string? _display;

    public async Task Open(int width, int height)
    {
        var server = Start(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-nocursor", "-fbdir", _folder.Path);
        _display = ":" + await server.ReadLine();
        await Start("setxkbmap", "tr").Succeeds();
        await File.WriteAllTextAsync(_folder["rc.xml"], WindowManagerSettings);
        await Start("openbox", "--sm-disable", "--config-file", _folder["rc.xml"], "--startup", "echo ready").Says("ready");
    }

    public ChildProcess Start(string program, params string[] arguments)
    {
        _processes.Push(new(program, arguments, _display));
        return _processes.Peek();
    }

    /// <summary>Works the mouse, the keyboard or a window, in xdotool's words.</summary>
    public Task Do(string command) => Start("xdotool", command.Split(' ')).Succeeds();

    /// <summary>What the display shows. Xvfb keeps that in an XWD file: a header, a colour table, then the pixels.</summary>
    public SKBitmap Screenshot()
    {
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var (width, height) = (Header(4), Header(5));
        using var image = SKImage.FromPixelCopy(
            new(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque), dump.AsSpan(Header(0) + 12 * Header(19)), Header(12));
        return SKBitmap.FromImage(image);

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
    }

    public Task WaitToSee(string what, Func<SKBitmap, bool> isShown) => WaitToFind(what, screen => isShown(screen) ? what : null);

    /// <summary>
    /// Watches the display until it shows something. If it never does, its last picture is kept as "WindowGaveUp".
    /// </summary>
    public async Task<T> WaitToFind<T>(string what, Func<SKBitmap, T?> find) where T : class
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(Glance))
        {
            using var screen = Screenshot();
            if (find(screen) is { } found) return found;
            if (waited.Elapsed < ChildProcess.Patience) continue;

            GameDriver.SavePicture(screen, "WindowGaveUp");
            throw new XunitException($"The window did not show {what}; see artifacts/screens/WindowGaveUp.png");
        }
    }

    public void Dispose()
    {
        while (_processes.TryPop(out var process)) process.Dispose();
        _folder.Dispose();
    }
}
