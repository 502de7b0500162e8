namespace Tavrolin.Server.Hosting;

/// <summary>The pictures and pages built into the server, each by its path in the project ("Avatars/Pictures/ada.svg").</summary>
public static class Assets
{
    public static byte[]? Find(string path)
    {
        using var stream = typeof(Assets).Assembly.GetManifestResourceStream($"Tavrolin.Server.{path.Replace('/', '.')}");
        if (stream is null)
            return null;

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
