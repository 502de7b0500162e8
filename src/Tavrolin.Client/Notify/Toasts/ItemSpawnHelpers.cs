namespace Tavrolin.Client.Notify.Toasts;

/// <summary>Updates something after each toast that the display on its node shows.</summary>
public abstract class UIItemSpawnHelperBase : Behaviour
{
    /// <summary>Whether the update waits for the end of the frame.</summary>
    public bool DelayByOneFrame { get; init; } = true;

    protected override void OnCreated() => Node.Get<NotificationDisplay>()?.OnItemShown += ItemShown;

    protected abstract void RunUpdate();

    private void ItemShown(NotificationItem item) => StartRoutine(UpdateOperation());

    private IEnumerator<Wait> UpdateOperation()
    {
        if (DelayByOneFrame) yield return Wait.EndOfFrame;
        RunUpdate();
    }
}

/// <summary>Lays nodes out afresh.</summary>
public sealed class UILayoutUpdater : UIItemSpawnHelperBase
{
    public List<Node> LayoutGameObjects { get; init; } = [];

    protected override void RunUpdate() => LayoutGameObjects.ForEach(node => node.LayOut());
}

/// <summary>Moves the scroll view that it sits on to a share of its way.</summary>
public sealed class UIScrollRectSnapToLastItem : UIItemSpawnHelperBase
{
    public float SnapValue { get; init; }

    public Axis ScrollRectDirection { get; init; } = Axis.Vertical;

    protected override void RunUpdate()
    {
        if (Node is not ScrollView view) return;
        var at = view.NormalizedPosition;
        view.NormalizedPosition = ScrollRectDirection == Axis.Vertical ? at with { Y = SnapValue } : at with { X = SnapValue };
    }
}
