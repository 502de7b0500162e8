using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Account.Tutorial;

/// <summary>
/// The login chain's step that offers a first game to a player who is still on the Login screen, and waits for the table.
/// </summary>
public sealed class CheckFirstPlayCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        // This service knows of a screen that is still loading, such as the menu that the socket login has just opened.
        var isOnLoginScreen = GetService<ISingleScreenService>().GetActiveScreen()?.Name == nameof(ScreenName.Login);

        // A ban ends the socket step before it opens the menu, and no table will ever take that player.
        if (!isOnLoginScreen || GetService<IWsLoginService>().GetIsBanned())
        {
            Completed();
            return;
        }

        GetService<ITutorialService>().SetFirstPlay(true);
        SubscribeOnce(
            EventNames.Tutorial.FIRST_PLAY_CLICKED,
            () => SubscribeOnce(CommandType.ENTER_TABLE.GetResponseEventName(), Completed));
        Fire(EventNames.Tutorial.SHOW_FIRST_PLAY_BUTTON);
    }
}
