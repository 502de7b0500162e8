/*
 * Tests that preferences survive being written to a JSON file and read back, that saving is
 * delayed but not postponed forever, and that bad files and failed writes lose nothing. Each test
 * has its own temporary folder and fake clock, and opening a second instance on the same path
 * shows what really reached the disk.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavrolin-");
    private readonly FakeTimeProvider _clock = new();

    private string FilePath => Path.Combine(_folder.FullName, "preferences.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        var written = Open();
        written.SetString("name", "Işıl \"İ\"\n");
        written.SetInt("zero", 0);
        written.SetFloat("volume", 0.1f);
        written.SetInt("gone", 1);
        written.Delete("gone");
        written.Save();

        var read = Open();
        // A default of 7 is offered for "zero", so getting 0 shows that a stored zero is not taken
        // for a missing value.
        Assert.Equal(("Işıl \"İ\"\n", 0, 0.1f), (read.GetString("name"), read.GetInt("zero", 7), read.GetFloat("volume")));
        // Asking for a number under a key that holds text gives the default.
        Assert.Equal(7, read.GetInt("name", 7));
        Assert.False(read.Has("gone"));
    }

    [Fact]
    public void ConstantChangesDoNotPutOffTheSave()
    {
        var preferences = Open();
        // Changes come 0.1 seconds apart for one second, so a delay restarted by each change would
        // never run out.
        for (var tenth = 1; tenth <= 10; tenth++)
        {
            preferences.SetInt("count", tenth);
            _clock.Advance(TimeSpan.FromSeconds(0.1));
            preferences.SaveIfDue();
        }

        Assert.True(Open().Has("count"));
    }

    [Fact]
    public void AFailedWriteIsMadeUpForAtTheNextSave()
    {
        var preferences = Open();
        preferences.SetInt("count", 1);
        // A folder at the temporary path blocks the write. The later save has no new change to go
        // on, so the failed one must have stayed pending.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Assert.Throws<SaveException>(preferences.Save);

        obstacle.Delete();
        preferences.Save();

        Assert.Equal(1, Open().GetInt("count"));
    }

    /// <summary>
    /// Covers an empty file, JSON cut off midway, and valid JSON of the wrong shape. The content
    /// must be kept unchanged beside the original path.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": {\"Text\": \"De")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAside(string content)
    {
        File.WriteAllText(FilePath, content);

        Assert.False(Open().Has("name"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

    private Preferences Open() => new(FilePath, _clock);
}
