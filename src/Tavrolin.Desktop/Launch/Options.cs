/*
 * Turns the command line into an immutable record. Parse takes the arguments one by one from a
 * queue, and an option that needs a value takes the next entry from the same queue. Input that it
 * cannot use ends in a LaunchException, whose message the launcher prints before it exits.
 */
using System.Globalization;
using Tavrolin.Desktop.Windowing;

namespace Tavrolin.Desktop.Launch;

/// <summary>The command line.</summary>
internal sealed record Options
{
    /// <summary>
    /// Parse does not read this text, so an option added to its switch needs its line here as well.
    /// </summary>
    public const string Usage = """
        Usage: ./run [options] [LINK]

          --profile DIR     the folder for preferences, files, logs and settings.json
          --settings FILE   read this file in place of the profile's settings.json
          --size WxH        the window's size, such as 1280x720
          --raster          draw without OpenGL
          --link LINK       open an invitation or award link, in the running game if there is one
          --server URL      use this configuration host in place of the local server
          --trust CERT.pem  trust this certificate for that host alone
          --serve           run the local server alone and print how to join it
          --help            show this text
        """;

    private const int MaxSide = 8192;

    public string? Profile { get; init; }
    public string? SettingsFile { get; init; }
    public SKSizeI? Size { get; init; }
    public bool Raster { get; init; }
    public string? Link { get; init; }
    public string? Server { get; init; }
    public string? Trust { get; init; }
    public bool Serve { get; init; }
    public bool Help { get; init; }

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var name))
        {
            // Each match copies the record with one property changed, so the last of a repeated
            // option wins. An argument without a leading dash counts as a link only if it contains
            // "://"; otherwise it is refused as unknown.
            options = name switch
            {
                "--profile" => options with { Profile = Value() },
                "--settings" => options with { SettingsFile = Value() },
                "--size" => options with { Size = ParseSize(Value()) },
                "--raster" => options with { Raster = true },
                "--link" => options with { Link = Value() },
                "--server" => options with { Server = Value() },
                "--trust" => options with { Trust = Value() },
                "--serve" => options with { Serve = true },
                "--help" or "-h" => options with { Help = true },
                [not '-', ..] when name.Contains("://", StringComparison.Ordinal) => options with { Link = name },
                _ => throw new LaunchException($"unknown option {name} (--help lists the options)"),
            };

            // A value that is empty or starts with two dashes counts as missing, so "--size
            // --raster" fails with "--size needs a value" and does not swallow the second option.
            // A single leading dash is let through.
            string Value() => rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
                ? value
                : throw new LaunchException($"{name} needs a value");
        }

        // Checked after the loop, so the two options clash in whichever order they come.
        return options is { Serve: true, Server: not null }
            ? throw new LaunchException("--serve cannot go with --server")
            : options;
    }

    private static SKSizeI ParseSize(string text)
    {
        var least = GameWindow.MinimumSize;
        // The text must split into exactly two parts: "1280x720" gives 1280 and 720, while "1280"
        // and "1x2x3" fail before a number is read.
        return text.Split('x', 'X') is [var w, var h]
            && IsSide(w, least.Width, out var width) && IsSide(h, least.Height, out var height)
            ? new(width, height)
            : throw new LaunchException(
                $"--size takes WxH from {least.Width}x{least.Height} to {MaxSide}x{MaxSide}, not \"{text}\"");

        // NumberStyles.None admits digits alone, so signs, spaces and separators fail, as does a
        // number too big for an int. Both bounds are themselves allowed.
        static bool IsSide(string digits, int least, out int side) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= least && side <= MaxSide;
    }
}
