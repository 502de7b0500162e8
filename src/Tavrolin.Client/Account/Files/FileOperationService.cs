/*
 * Carries out the client's file and folder work on the local disk, and reads the app's version
 * from its bundled resources. Reads and deletions check for existence first, so a missing path is
 * no error.
 */
using System.IO.Compression;
using System.Text;
using Tavrolin.Client.App.Application;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Client.Account.Files;

[GameService(nonLazy: false)]
public sealed class FileOperationService : BaseService, IFileOperationService
{
    public void CompressDirectory(string path, string zipPath)
    {
        // CreateFromDirectory throws if the archive already exists.
        DeleteFile(zipPath);
        ZipFile.CreateFromDirectory(path, zipPath);
    }

    public void SaveValue(string? path, string? value)
    {
        // A null value still writes the line feed.
        if (!string.IsNullOrEmpty(path)) AtomicFile.Write(path, Encoding.UTF8.GetBytes(value + "\n"));
    }

    public string GetValue(string? path) => File.Exists(path) ? File.ReadAllText(path) : "";

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void DeleteDirectory(string? path)
    {
        if (Directory.Exists(path)) Directory.Delete(path);
    }

    public void DeleteFile(string? path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    public void DeleteFiles(string? path, int count)
    {
        LogInfo($"DeleteFiles function called with parameters : {path} & {count}");
        if (!Directory.Exists(path)) return;
        // Of five files with a count of 2, the first three by name go; a count of 0 deletes them
        // all. The invariant culture keeps the order independent of the device's language.
        foreach (var file in Directory.GetFiles(path).Order(StringComparer.InvariantCulture).SkipLast(count)) DeleteFile(file);
    }

    public AppVersionModel? ReadVersionFile() =>
        Json.Deserialize<AppVersionModel>(Stage.Current.Resources.ReadText(AppConstants.App.APPLICATION_VERSION_FILE_NAME));
}
