namespace Tavrolin.Client.Framework.ScreenGroups;

/// <summary>Slides to a screen of the active group.</summary>
[BindEvent(FrameworkEventNames.OpenScreen)]
public sealed class OpenScreenCommand : InstantCommand<OpenScreenEvent>
{
    protected override void Run(OpenScreenEvent e) => GetService<IScreenService>().OpenScreen(e.ScreenName);
}
