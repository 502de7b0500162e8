namespace Tavrolin.Client.App.Screens;

/// <summary>Opens a screen, closing the top popup, and completes at once.</summary>
public abstract class OpenNamedScreenCommand(ScreenName screen) : BaseCommand
{
    protected string Screen { get; } = $"{screen}";

    public override void Execute(IEvent? e = null)
    {
        Open(e);
        Completed();
    }

    /// <summary>
    /// The parameters by scene name. Unless overridden, a payload that is one goes to the scene of the screen's name.
    /// </summary>
    protected virtual Dictionary<string, IParam?> SceneParams(IEvent? e) => new() { [Screen] = e as IParam };

    protected void Open(IEvent? e) => GetService<ISingleScreenService>().OpenScreen(Screen, SceneParams(e));
}

/// <summary>Opens a screen and completes once it has loaded.</summary>
public abstract class OpenAndAwaitScreenCommand(ScreenName screen) : OpenNamedScreenCommand(screen)
{
    public override void Execute(IEvent? e = null)
    {
        Subscribe<ScreenLoadedEvent>(FrameworkEventNames.ScreenLoaded, OnScreenLoaded);
        Open(e);
    }

    private void OnScreenLoaded(ScreenLoadedEvent loaded)
    {
        if (loaded.ScreenName != Screen) return;

        Unsubscribe(FrameworkEventNames.ScreenLoaded, OnScreenLoaded);
        Completed();
    }
}

/// <summary>Opens a popup, handing it the payload if that is a parameter.</summary>
public abstract class OpenNamedPopupCommand(PopupName popup, bool dontCloseOnNewPopup = false, bool isStackable = false)
    : InstantCommand<IEvent?>
{
    protected override void Run(IEvent? e) =>
        GetService<ISingleScreenService>().OpenPopup($"{popup}", e as IParam, dontCloseOnNewPopup, isStackable);
}
