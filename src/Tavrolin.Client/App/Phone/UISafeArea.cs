namespace Tavrolin.Client.App.Phone;

/// <summary>Keeps a stretched node inside the screen's safe area.</summary>
public sealed class UISafeArea : Behaviour
{
    /// <summary>A node as wide as the screen, which gives the scale from pixels to canvas units.</summary>
    public required Node parentRectTransform;

    private Rect lastSafeArea;

    protected override void OnCreated() => Apply(Stage.Device.SafeArea);

    protected override void OnLateUpdate()
    {
        if (Stage.Device.SafeArea != lastSafeArea) Apply(Stage.Device.SafeArea);
    }

    // The vertical insets apply crosswise: the top inset raises the lower edge and the bottom inset lowers the upper one.
    private void Apply(Rect safe)
    {
        var screen = Stage.ScreenSize;
        var scale = parentRectTransform.Width / screen.X;
        Node.OffsetMin = new Vector2(safe.Left, screen.Y - safe.Top) * scale;
        Node.OffsetMax = new Vector2(safe.Right - screen.X, -safe.Bottom) * scale;
        lastSafeArea = safe;
    }
}
