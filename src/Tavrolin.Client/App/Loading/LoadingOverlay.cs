namespace Tavrolin.Client.App.Loading;

/// <summary>Takes every click. Its spinner lies low, clear of the word mark on the splash.</summary>
internal static class LoadingOverlay
{
    [Template(AppConstants.PrefabPath.loading)]
    public static Node Build()
    {
        var panel = new Canvas(Layer.Loading).Hidden().With(
            new Box(Theme.LightScrim) { IsHitTarget = true }.Fill(),
            Ui.Panel(Ui.Spinner(), Ui.Subheading().AtMost(1200).As(out var text)).At(0, -340));

        return Ui.Group(panel).Named("Loading").With(new LoadingMediator { loadingPanel = panel, loadingTxt = text });
    }
}
