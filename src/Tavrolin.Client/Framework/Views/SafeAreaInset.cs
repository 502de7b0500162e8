namespace Tavrolin.Client.Framework.Views;

/// <summary>Keeps a screen's content clear of the notch and the status bar.</summary>
internal static class SafeAreaInset
{
    private const float StatusBarHeight = 40;
    private const float Most = 150;

    /// <summary>Moves the container's top edge down and returns how far.</summary>
    public static float Apply(Device device, Node? container, float least = 0)
    {
        var covered = Stage.ScreenSize.Y - device.SafeArea.Size.Y;
        var offset = Math.Clamp(device.Platform == DevicePlatform.Android ? covered + StatusBarHeight : covered / 2, least, Most);
        container?.OffsetMax = container.OffsetMax with { Y = -offset };
        return offset;
    }
}
