namespace Tavrolin.Client.Notify.Toasts;

/// <summary>Moves its node down as far as an alert's banner reaches into the screen, so that no toast covers one.</summary>
internal sealed class BannerClearance(AlertBanner[] banners) : Behaviour
{
    protected override void OnLateUpdate()
    {
        var reach = 0f;
        foreach (var banner in banners)
            if (banner.Node.Active) reach = Math.Max(reach, AlertsScene.BannerHeight + Theme.Gap - banner.Node.Y);
        Node.Y = -Theme.Gap - reach;
    }
}
