/*
 * Hands the arguments to Launcher.Run, whose result becomes the exit code.
 */
using Tavrolin.Desktop.Launch;

namespace Tavrolin.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments) => Launcher.Run(arguments, static (host, stage) => host.Start(stage));
}
