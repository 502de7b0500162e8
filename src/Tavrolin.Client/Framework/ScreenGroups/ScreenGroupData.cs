namespace Tavrolin.Client.Framework.ScreenGroups;

public enum ScreenContainerLayout { None, Horizontal }

/// <summary>Screens that are loaded together and lie side by side, each in the slot of its index.</summary>
public sealed record ScreenGroupData(string Name, List<ScreenData> Screens)
{
    public ScreenContainerLayout Layout { get; init; }

    /// <summary>The slot that is shown first.</summary>
    public int DefaultIndex { get; init; }

    public Vector2 ReferenceResolution { get; init; }
    public float ScreenScaleMatch { get; init; }
}

/// <summary>How the container scales its screens.</summary>
/// <param name="ReferenceResolution">The size that they were laid out for; zero for the screen's own.</param>
/// <param name="ScreenScaleMatch">0 fits that size to the screen's width, 1 to its height.</param>
public sealed record ScreenContainerParam(Vector2 ReferenceResolution, float ScreenScaleMatch) : IParam;
