namespace Tavrolin.Client.App.Loading;

/// <param name="Text">Empty for the usual one.</param>
/// <param name="Timeout">Seconds until the overlay hides itself.</param>
/// <param name="IsAutoHide">Off, the overlay stays until "HideLoading".</param>
public sealed record ShowLoadingEvent(
    string? Text = "", float Timeout = AppConstants.DefaultLoadingTimeout, bool IsAutoHide = true) : IEvent;

[BindEvent(EventNames.Loading.SHOW_LOADING)]
public sealed class ShowLoadingCommand : InstantCommand<ShowLoadingEvent?>
{
    protected override void Run(ShowLoadingEvent? e)
    {
        var (text, timeout, isAutoHide) = e ?? new();
        GetService<ILoadingService>().Show(text, timeout, isAutoHide);
    }
}

[BindEvent(EventNames.Loading.HIDE_LOADING)]
public sealed class HideLoadingCommand : InstantCommand
{
    protected override void Run() => GetService<ILoadingService>().Hide();
}
