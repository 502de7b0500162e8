using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>Keeps the popup with last week's lists, which belongs to no screen.</summary>
public interface IToplistPopupService : IService;

[GameService(nonLazy: true, isSceneComponent: true)]
public sealed class ToplistPopupService : MonoBaseService, IToplistPopupService
{
    protected override void Initialized() => Stage.Resources.Instantiate(AppConstants.PrefabPath.ToplistPopup, Node.Fill());
}

/// <summary>Queues the popup if the login asked for it.</summary>
internal sealed class PrepareToplistPopupCommand : InstantCommand
{
    protected override void Run()
    {
        if (GetService<IWsLoginService>().ToplistPopupModel is { enabled: true } model)
            GetService<IAutoMainPopupService>().AddPopup(new(AutoMainPopupType.TOPLIST_POPUP, model));
    }
}
