namespace Tavrolin.Engine.Scenes;

/// <summary>The root of a loaded tree, as large as the screen.</summary>
public sealed class Scene : Node
{
    internal Scene(Stage stage, string name) : base(name)
    {
        Stage = stage;
        Pivot = Anchor.BottomLeft;
        Size = Stage.ScreenSize;
        RefreshActivity();
    }

    public Stage Stage { get; }
}
