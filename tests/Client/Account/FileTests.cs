/*
 * Checks the chat history file and the file service by working on real files. xUnit builds the
 * class anew for each case, so each starts with its own game, which Dispose ends.
 */
using System.IO.Compression;
using Tavrolin.Client.Account.Files;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.Account;

public sealed class FileTests : IDisposable
{
    private readonly FrameworkGame _game = new(typeof(FileOperationService), typeof(ChatFileService));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_chat_file_is_replaced_whole_and_survives_a_failed_save()
    {
        var chat = _game.Get<IChatFileService>();
        var path = Path.Combine(AppConstants.Chat.RESOURCE_FILE_PATH, "ChatData.txt");
        Assert.Equal("", chat.Load());
        Assert.False(File.Exists(path));

        chat.Save("a much longer history");
        // Writing the shorter text in place would leave bytes of the longer one behind. The
        // letters outside ASCII pin the encoding to UTF-8.
        chat.Save("şı");
        Assert.Equal("şı\n"u8.ToArray(), File.ReadAllBytes(path));

        // A directory under the temporary name makes the next save throw, and the earlier text
        // must still load.
        Directory.CreateDirectory(path + ".tmp");
        Assert.ThrowsAny<SystemException>(() => chat.Save("lost"));
        Assert.Equal("şı\n", chat.Load());
    }

    [Theory]
    [InlineData(5, "a b c")]
    [InlineData(2, "b c")]
    [InlineData(0, "")]
    public void A_folder_is_trimmed_to_its_last_files_and_zipped(int count, string kept)
    {
        var files = _game.Get<IFileOperationService>();
        var (folder, zip) = (_game.Stage.Device.DataFolder + "/Logs", _game.Stage.Device.DataFolder + "/Logs.zip");
        files.CreateDirectory(folder);
        // Creation order differs from name order, so keeping two must give b and c, not the newest
        // a and b. The zip already exists, so compressing has to replace it.
        foreach (var path in new[] { $"{folder}/c", $"{folder}/a", $"{folder}/b", zip }) files.SaveValue(path, "text");

        files.DeleteFiles(folder, count);
        files.CompressDirectory(folder, zip);

        using var archive = ZipFile.OpenRead(zip);
        Assert.Equal(kept, string.Join(' ', archive.Entries.Select(entry => entry.FullName).Order()));
    }
}
