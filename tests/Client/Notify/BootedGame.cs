using Tavrolin.Client;
using Tavrolin.Client.App.Boot;
using Tavrolin.Client.Kit;

namespace Tavrolin.Tests.Client.Notify;

/// <summary>The client's services and boot scene over an empty lobby, with no start-up chain and no server.</summary>
public sealed class BootedGame : GameDriver
{
    public BootedGame()
    {
        TavrolinGame.Start(Stage, new ClientSettings(), TypeCatalog.Client.WithoutStartPoint());
        Show(Ui.LobbyBackground());
    }

    public T Get<T>() where T : class => ServiceLocator.Instance.GetService<T>();
}
