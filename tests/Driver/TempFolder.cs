namespace Tavrolin.Driver;

/// <summary>A new folder, or the given one, deleted at the end.</summary>
public sealed class TempFolder(string? path = null) : IDisposable
{
    public string Path { get; } = path ?? Directory.CreateTempSubdirectory("tavrolin-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A worker thread may still hold a file; the system clears its temporary folder in the end.
        }
    }
}
