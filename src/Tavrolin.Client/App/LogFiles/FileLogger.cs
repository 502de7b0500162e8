using System.Globalization;

namespace Tavrolin.Client.App.LogFiles;

/// <summary>Writes the engine's log to a file for each run. The files' names sort by age.</summary>
public sealed class FileLogger : Behaviour
{
    public const string Tag = "FileLogger";
    public const int FilesKept = 10;

    private readonly Lock _gate = new();
    private StreamWriter? _file;

    public static string Folder => Stage.Current.Device.DataFolder + "/Logs";

    /// <summary>Starts a new file. The game goes on without one when the folder cannot be written.</summary>
    public void Open()
    {
        Close();
        var name = Stage.Time.UtcNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture) + ".log";
        try
        {
            Directory.CreateDirectory(Folder);
            lock (_gate) _file = new(Path.Combine(Folder, name), append: true) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.LogException(error);
        }
    }

    /// <summary>Lets go of the file, so that the folder can be zipped. Lines are dropped until the next <see cref="Open"/>.</summary>
    public void Close() => Use(file =>
    {
        _file = null;
        file.Dispose();
    });

    protected override void OnCreated()
    {
        Open();
        Stage.Device.Log.Written += Write;
    }

    protected override void OnDestroyed()
    {
        Stage.Device.Log.Written -= Write;
        Close();
    }

    // Players share these files, and an exception's text can quote an address with its tokens.
    private void Write(LogKind kind, string message) => Use(file => file.WriteLine(
        string.Create(CultureInfo.InvariantCulture, $"{Stage.Time.UtcNow:HH:mm:ss.fff} {kind} {Secrets.Mask(message)}")));

    private void Use(Action<StreamWriter> action)
    {
        try
        {
            lock (_gate)
                if (_file is { } file) action(file);
        }
        catch (IOException)
        {
            // A full disk must not fail whoever logs, and there is nowhere left to report it.
        }
    }
}
