using Tavrolin.Client.App.Application;

namespace Tavrolin.Client.Account.Files;

/// <summary>The client's file and folder operations. An empty path does nothing; errors reach the caller.</summary>
public interface IFileOperationService : IService
{
    /// <summary>Zips everything under a folder, in place of an earlier archive.</summary>
    void CompressDirectory(string path, string zipPath);

    /// <summary>Replaces a file with the text and a line feed. A failed write leaves the earlier content.</summary>
    void SaveValue(string? path, string? value);

    /// <summary>The whole text of a file, or the empty text when there is none.</summary>
    string GetValue(string? path);

    void CreateDirectory(string path);

    /// <summary>Deletes a folder, which must be empty.</summary>
    void DeleteDirectory(string? path);

    void DeleteFile(string? path);

    /// <summary>Trims a folder to the <paramref name="count"/> files whose names sort last.</summary>
    void DeleteFiles(string? path, int count);

    AppVersionModel? ReadVersionFile();
}
