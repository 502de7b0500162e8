using Tavrolin.Client.App.Loading;

namespace Tavrolin.Client.Account.Tutorial;

/// <summary>The start-up step that, when the stored flag asks for it, holds the login back until no tutorial is due.</summary>
public sealed class CheckTutorialCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        Subscribe(EventNames.Tutorial.NO_NEED_TUTORIAL, Finish);
        Subscribe(EventNames.Tutorial.TUTORIAL_FINISH, OnTutorialClosed);
        Subscribe(EventNames.Network.NETWORK_LOOSE_TRY_AGAIN_LOGIN, Check);
        Check();
    }

    private void Check()
    {
        if (GetService<IPersistenceService>().GetBool(PersistenceKeys.Tutorial.Show))
            GetService<ITutorialService>().GetTutorialStatusFromServer();
        else
            Finish();
    }

    // The tutorial lifted the overlay that the login runs under.
    private void OnTutorialClosed()
    {
        Fire(EventNames.Loading.SHOW_LOADING, new ShowLoadingEvent { IsAutoHide = false });
        Finish();
    }

    private void Finish()
    {
        Unsubscribe(EventNames.Tutorial.NO_NEED_TUTORIAL, Finish);
        Unsubscribe(EventNames.Tutorial.TUTORIAL_FINISH, OnTutorialClosed);
        Unsubscribe(EventNames.Network.NETWORK_LOOSE_TRY_AGAIN_LOGIN, Check);
        Completed();
    }
}
