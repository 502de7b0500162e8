/*
 * Runs the login chain, from the login checks through loading the player's data to opening the
 * menu and the follow-up work after it. It serves both as a step of the start-up chain and as the
 * handler of its own event. However the chain ends, End lowers the bootstrap flag and reports
 * completion.
 */
using Tavrolin.Client.Account.Deletion;
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Migration;
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.Account.Tutorial;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Economy.Gifts;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Lobby.League;
using Tavrolin.Client.Lobby.Menu;
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Notify.Reminders;
using Tavrolin.Client.Social.Avatars;
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.App.Boot;

/// <summary>From nobody signed in to the menu: at start-up, and again after every log-out.</summary>
[BindEvent(EventNames.App.LOGIN_APP_BOOTSTRAP)]
public sealed class LoginAppBootstrapCommand : BaseCommand<LoginParam?>
{
    private IApplicationService App => field ??= GetService<IApplicationService>();

    protected override void Run(LoginParam? param)
    {
        // Raised here as well, because a login after a log-out does not pass through AppBootstrap.
        App.IsAppBootstrap = true;

        // The login checks come first, since later steps load data for the signed-in user. The
        // SQLite migration stands before the chat history.
        var chain = new CommandChain
        {
            { new CheckMultipleLoginStatusCommand(), param },
            { new CheckLoginStatusCommand(), param },
            new CheckAccountManageCommand(),
            new PrepareInAppPurchaseItemsCommand(),
            new SqliteMigrationCommand(),
            new GetPrivateChatHistoryCommand(),
            new GetUserTournamentInfoCommand(),
            new GetAvatarsFromServerCommand(),
            new GetAvatarColorsFromServerCommand(),
            new ConnectToGenericSocketServerCommand(),
            new GetFriendsFromServerCommand(),
            new CheckFirstPlayCommand(),
            new OpenMenuScreenCommand(),
            new CheckLeagueStatusCommand(),
            new GetGiftsFromServerCommand(),
            new CheckAndScheduleReminderNotificationCommand(),
        };
        chain.OnComplete += _ => End();
        // A cancelled chain must also reach End; otherwise the flag would stay up and the
        // surrounding start-up chain would wait for this step.
        chain.OnCancel += End;
        chain.Execute();
    }

    private void End()
    {
        // Lowered before Completed, so that whatever runs next already sees the bootstrap as over.
        App.IsAppBootstrap = false;
        Completed();
    }
}
