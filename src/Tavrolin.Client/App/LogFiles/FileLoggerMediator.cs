namespace Tavrolin.Client.App.LogFiles;

/// <summary>Keeps the file logger's node alive across scene loads, exactly once: a later copy removes itself.</summary>
public sealed class FileLoggerMediator : BaseMediator
{
    private static readonly StageLocal<FileLoggerMediator?> Keeper = new();

    /// <summary>The node that the boot scene carries.</summary>
    public static Node Build() =>
        new Node(FileLogger.Tag).Tagged(FileLogger.Tag).With(new FileLoggerMediator(), new FileLogger());

    protected override void OnCreated()
    {
        if (Keeper.Value is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Keeper.Value = this;
        Stage.Scenes.Keep(Node);
    }
}
