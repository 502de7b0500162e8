namespace Tavrolin.Client.App.LogFiles;

/// <summary>The game's hold on its log file: the one that the host began at launch, or else a new one.</summary>
public sealed class FileLogger : Behaviour
{
    public const string Tag = "FileLogger";

    public static string Folder => Stage.Current.Device.DataFolder + "/Logs";

    /// <inheritdoc cref="LogFile.Open"/>
    public void Open() => Stage.Device.Log.File?.Open();

    /// <inheritdoc cref="LogFile.Close"/>
    public void Close() => Stage.Device.Log.File?.Close();

    protected override void OnCreated() => Stage.Device.Log.File ??= new(Folder, Stage.Device.Clock);
}
