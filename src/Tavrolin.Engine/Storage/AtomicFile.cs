namespace Tavrolin.Engine.Storage;

public static class AtomicFile
{
    /// <summary>Replaces a file so that, whenever the process dies, it holds either the old content or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".tmp";
        using (var file = File.Create(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
