using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tavrolin.Desktop.Launch;

/// <summary>The folder that holds all that one player's installation keeps.</summary>
internal sealed partial class Profile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Others = (UnixFileMode)0b000_111_111;
    private const int RoomNeeded = 1 << 20;

    /// <summary>
    /// Opens the folder, or the default one in the user's data folder. What the game keeps there is readable by its owner only.
    /// </summary>
    public Profile(string? folder)
    {
        Folder = Path.GetFullPath(folder ?? Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tavrolin"));
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(Folder);
            else KeepPrivate(Directory.CreateDirectory(Folder, OwnerOnly));
            ProveRoom();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(error);
        }
    }

    public string Folder { get; }

    public string SettingsFile => Path.Combine(Folder, "settings.json");

    public string LogFolder => Path.Combine(Folder, "Logs");

    public string ServerFolder => Path.Combine(Folder, "Server");

    public LogFile OpenLog()
    {
        try
        {
            return new(LogFolder, TimeProvider.System);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(error);
        }
    }

    /// <summary>
    /// Keeps other processes from playing the same role in this folder, where they would overwrite each other's files.
    /// </summary>
    public IDisposable Claim(string role) => TryClaim(role)
        ?? throw new LaunchException($"a {role} is already running in the profile {Folder}; choose another with --profile");

    /// <summary>None if another process has the role.</summary>
    public IDisposable? TryClaim(string role)
    {
        try
        {
            return File.Open(Path.Combine(Folder, $"{role}.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unusable(error);
        }
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial UnixFileMode WithholdFromNewFiles(UnixFileMode rights);

    // A folder that already holds things may serve other purposes too, so its rights stay as the user set them, and
    // instead all that this process creates is closed to others.
    [UnsupportedOSPlatform("windows")]
    private void KeepPrivate(DirectoryInfo directory)
    {
        if (directory.EnumerateFileSystemInfos().All(entry => entry.FullName == SettingsFile)) directory.UnixFileMode = OwnerOnly;
        else if ((directory.UnixFileMode & Others) != 0) WithholdFromNewFiles(Others);
    }

    // A full or read-only folder would otherwise pass for a taken lock or a broken database.
    private void ProveRoom()
    {
        using var probe = File.OpenHandle(
            Path.Combine(Folder, "room.tmp"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete,
            FileOptions.DeleteOnClose);
        RandomAccess.Write(probe, new byte[RoomNeeded], 0);
    }

    private LaunchException Unusable(Exception cause) =>
        new($"cannot write to the profile folder {Folder} ({cause.Message}); make room, allow writing "
            + "or choose another with --profile");
}
