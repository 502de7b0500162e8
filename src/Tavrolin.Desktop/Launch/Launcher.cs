using System.Globalization;
using System.Runtime.InteropServices;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Desktop.Windowing;

namespace Tavrolin.Desktop.Launch;

/// <summary>The program, from its command line to its exit code.</summary>
internal sealed class Launcher(Options options, Profile profile, Settings settings, LogFile log)
{
    private const int Crashed = 1;
    private const int CannotStart = 2;
    private const string GameRole = "game";

    /// <param name="arguments">The command line.</param>
    /// <param name="start">Puts something on the stage once the window is open.</param>
    /// <param name="showError">Shows why the program cannot start in a window, and returns when it is closed.</param>
    /// <param name="terminal">Tells what the process sees of its terminal.</param>
    public static int Run(
        string[] arguments, Action<GameHost, Stage> start, Action<string>? showError = null, Func<Terminal>? terminal = null)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
                return 0;
            }

            var profile = new Profile(options.Profile);
            if (options is { Link: { } link, Serve: false } && HandOver(link, profile)) return 0;
            return new Launcher(options, profile, Settings.Load(options, profile), profile.OpenLog()).Run(start);
        }
        catch (LaunchException error)
        {
            Console.Error.WriteLine($"tavrolin: {error.Message}");

            // Whoever started it from a shell reads the line there, and a box would hold the shell until they clicked it.
            // A start from a desktop's menu or a shortcut, or with the output going to a log, may have nobody to read it.
            if (!HasReader(terminal ?? Terminal.OfThisProcess)) Show(showError ?? ErrorBox.Show, error.Message);
            return CannotStart;
        }
    }

    // Where the system lacks a call to ask its terminal with, nobody is known to read the line.
    private static bool HasReader(Func<Terminal> terminal)
    {
        try
        {
            return terminal().HasReader;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // Where the desktop's library is missing, the line is all.
    private static void Show(Action<string> showError, string message)
    {
        try
        {
            showError(message);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    private static bool HandOver(string link, Profile profile)
    {
        using var vacancy = profile.TryClaim(GameRole);
        if (vacancy is not null) return false;

        new LinkInbox(profile).Post(link);
        Console.WriteLine("The link was handed to the running game.");
        return true;
    }

    private int Run(Action<GameHost, Stage> start)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, lost) => log.Write(LogKind.Exception, lost.Exception.ToString());
        using var stop = new StopSignal();
        try
        {
            if (options.Serve) Serve(stop.Token);
            else Play(start, stop.Token);
            return 0;
        }
        catch (Exception error) when (error is not LaunchException)
        {
            ReportCrash(error);
            return Crashed;
        }
    }

    private void Serve(CancellationToken stop)
    {
        using var server = new ProfileServer(profile, settings, log, Console.Out);
        Console.WriteLine(server.Invite());
        stop.WaitHandle.WaitOne();
    }

    private void Play(Action<GameHost, Stage> start, CancellationToken stop)
    {
        NativeHeap.Settle();
        var remote = settings.ToRemoteAccess();
        using var claim = profile.Claim(GameRole);
        using var warmUp = new WarmUp(profile);
        using var server = remote is null
            ? new ProfileServer(profile, settings, log, Console.Out, besideTheGame: true)
            : null;
        using var window = new GameWindow(options.Size, options.Raster);
        using var speakers = new Speakers();
        server?.WindowOpened();
        log.Write(
            LogKind.Info, $"{RuntimeInformation.OSDescription}; drawing: {window.Renderer}; sound: {speakers.Fault ?? "on"}");

        var servers = remote ?? ServerAccess.To(server!.WaitUntilReady().Join, settings.Client);
        using var host = new GameHost(profile.Folder, servers, TimeProvider.System, speakers, new DesktopShell(), options.Link);
        host.Device.Log.File = log;
        server?.Failed += host.StorageWarning.Consider;

        using var stage = new Stage(host.Device);
        start(host, stage);
        warmUp.ReadArt(stage);
        new LinkInbox(profile).DeliverTo(stage);
        new GameLoop(window, stage).Run(stop);
    }

    private void ReportCrash(object error)
    {
        log.Write(LogKind.Exception, $"Crash: {error}");
        Console.Error.WriteLine($"tavrolin: crashed ({error.GetType().Name}); the log is in {profile.LogFolder}");
    }
}
