using System.Globalization;

namespace Tavrolin.Engine.Platform;

/// <summary>One run's log on disk. Each line is written at once, so a crash loses none.</summary>
public sealed class LogFile
{
    public const int FilesKept = 10;

    private const long MaxBytes = 32 << 20;
    private const int MostHeldChars = 64 << 10;

    private readonly Lock _lock = new();
    private readonly TimeProvider _clock;
    private readonly string _folder;

    // Lines that could not be written yet, oldest first, to go ahead of the next line that can be.
    private readonly Queue<string> _held = [];
    private int _heldChars;
    private string? _path;
    private long _written;

    public LogFile(string folder, TimeProvider clock)
    {
        var earlier = Directory.CreateDirectory(folder).GetFiles("*.log").OrderByDescending(file => file.LastWriteTimeUtc);
        foreach (var file in earlier.Skip(FilesKept - 1)) file.Delete();

        (_clock, _folder) = (clock, folder);
        Open();
    }

    /// <summary>Goes on in a new file. The files' names sort by age.</summary>
    public void Open()
    {
        var name = string.Create(
            CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():yyyy-MM-dd_HH-mm-ss}_{Environment.ProcessId}.log");
        lock (_lock) (_path, _written) = (Path.Combine(_folder, name), 0);
    }

    /// <summary>Drops every line until the next <see cref="Open"/>, so that the folder holds still.</summary>
    public void Close()
    {
        lock (_lock)
        {
            _path = null;
            _held.Clear();
            _heldChars = 0;
        }
    }

    /// <summary>A line that cannot be written now, as when the process has no descriptor left, goes out with the next.</summary>
    public void Write(LogKind kind, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():HH:mm:ss.fff} {kind,-9} {message}\n");
        lock (_lock)
        {
            if (_path is null) return;
            _held.Enqueue(line);
            _heldChars += line.Length;
            try
            {
                var lines = string.Concat(_held);
                // An error that repeats every frame must not fill the disk.
                if (_written + lines.Length > MaxBytes)
                {
                    _written = 0;
                    File.Move(_path, Path.ChangeExtension(_path, ".earlier.log"), overwrite: true);
                }

                // The file is not held open, because the game zips and trims this folder while it runs.
                File.AppendAllText(_path, lines);
                _written += lines.Length;
                _held.Clear();
                _heldChars = 0;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and a lost line is no reason to end a game.
                while (_heldChars > MostHeldChars && _held.Count > 1) _heldChars -= _held.Dequeue().Length;
            }
        }
    }
}
