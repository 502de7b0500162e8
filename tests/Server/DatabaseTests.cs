using Tavrolin.Server;

namespace Tavrolin.Tests.Server;

public sealed class DatabaseTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // Met only by the turn that reads it, such a page would fail that turn at every try: every login, for the accounts.
    [Theory]
    [InlineData("accounts")]
    [InlineData("wheel_prizes")]
    public void A_damaged_page_of_one_table_stops_the_start_naming_the_file_and_leaves_it_as_it_was(string table)
    {
        LocalServer.Start(new() { DataFolder = _folder.Path }).Dispose();
        TablePage.Damage(_folder["server.db"], table);
        var damaged = File.ReadAllBytes(_folder["server.db"]);

        var error = Assert.Throws<InvalidDataException>(() => LocalServer.Start(new() { DataFolder = _folder.Path }));

        Assert.Contains($"the file {_folder["server.db"]} is damaged (", error.Message, StringComparison.Ordinal);
        Assert.Equal(damaged, File.ReadAllBytes(_folder["server.db"]));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*damaged*"));
    }
}
