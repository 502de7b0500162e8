using Tavrolin.Client.App.Debugging;

namespace Tavrolin.Client.App.Boot;

/// <summary>The one way into the game, for the desktop program and for tests alike.</summary>
public static class TavrolinGame
{
    /// <summary>Brings up the services and the boot scene; the start-up chain begins with the stage's first frame.</summary>
    /// <param name="stage">A stage that runs nothing yet.</param>
    /// <param name="settings">From then on <see cref="ClientSettings.Current"/>.</param>
    /// <param name="catalog">The services, commands and start point, if not the whole client's.</param>
    public static void Start(Stage stage, ClientSettings settings, TypeCatalog? catalog = null)
    {
        stage.MakeCurrent();
        ClientSettings.Current = settings;
        stage.Resources.Add(typeof(TavrolinGame).Assembly);
        InitServiceLocator.LoadMain(catalog);
        stage.Scenes.Keep(BootScene.Build());
        DebugOptions.OnStartup();
    }
}
