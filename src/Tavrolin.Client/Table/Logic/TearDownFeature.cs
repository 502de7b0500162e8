using Tavrolin.Client.Notify.InfoMessages;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic;

internal sealed class TearDownFeature() : Feature(new GameTearDownSystem());

/// <summary>Lets through the server's notice that waited for the player to leave the table.</summary>
internal sealed class GameTearDownSystem : ITearDownSystem
{
    private readonly IInfoMessageService _notices = ServiceLocator.Instance.GetService<IInfoMessageService>();

    public void TearDown() => _notices.CheckInfoMessage();
}
