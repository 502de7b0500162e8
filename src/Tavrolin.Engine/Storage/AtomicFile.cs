namespace Tavrolin.Engine.Storage;

public static class AtomicFile
{
    /// <summary>Replaces a file so that, whenever the process dies, it holds either the old content or the new.</summary>
    /// <exception cref="SaveException">The file is as it was.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".tmp";
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SaveException(error);
        }
    }
}

/// <summary>A file could not be written, most likely because its disk is full or read-only.</summary>
public sealed class SaveException(Exception cause) : IOException(cause.Message, cause);
