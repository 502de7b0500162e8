using Microsoft.Extensions.Time.Testing;
using Tavrolin.Engine.Platform;

namespace Tavrolin.Tests.Engine.Platform;

public sealed class LogFileTests
{
    [Fact]
    public void ALineThatCannotBeWrittenGoesOutWithTheNextThatCan()
    {
        using var folder = new TempFolder();
        var log = new LogFile(folder.Path, new FakeTimeProvider());
        log.Write(LogKind.Info, "first");
        var file = Assert.Single(Directory.GetFiles(folder.Path));

        // A folder in the place of the file refuses every writer, as a process without a descriptor left refuses this one.
        File.Delete(file);
        var obstacle = Directory.CreateDirectory(file);
        log.Write(LogKind.Error, "second");
        obstacle.Delete();
        log.Write(LogKind.Info, "third");

        Assert.Equal(["second", "third"], File.ReadAllLines(file).Select(line => line.Split(' ')[^1]));
    }
}
