namespace Tavrolin.Benchmarks;

internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tavrolin-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
