/*
 * Schedules and carries out the removal of accounts. The web call sets or clears DeleteAt and
 * saves it, and RemoveWhenDue waits on the server's loop until that time. Timers are not
 * cancelled; each one reads DeleteAt afresh when it fires.
 */
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Accounts;

/// <summary>A deleted account is frozen for a month, in which its player can take it back, and then removed.</summary>
public sealed class AccountDeletion
{
    public static readonly TimeSpan Grace = TimeSpan.FromDays(30);

    private readonly ServerContext _server;

    public AccountDeletion(ServerContext server)
    {
        _server = server;
        server.Web.MapPost("/gameservice/userStatus.php", SetStatus);
        // Timers do not outlive the process, so pending ones are set again here. The copy is
        // needed because an overdue account leaves the collection during the loop.
        foreach (var account in server.Accounts.All.Where(account => account.DeleteAt is not null).ToList())
            RemoveWhenDue(account);
    }

    private StatusReply SetStatus(WebCall call)
    {
        var account = call.Account;
        switch (call.Read<StatusRequest>().Active)
        {
            case 0:
                // Asking again keeps the first date.
                account.DeleteAt ??= _server.Now + Grace;
                RemoveWhenDue(account);
                break;
            case 1:
                account.DeleteAt = null;
                break;
            default:
                return new StatusReply(false, account.SecondsUntilDeletion);
        }
        _server.Accounts.Save(account);
        return new StatusReply(true, account.SecondsUntilDeletion);
    }

    private void RemoveWhenDue(Account account)
    {
        // Asked on day 0, taken back on day 5 and asked again on day 10, the timer of day 30 finds
        // day 40 and waits on.
        if (account.DeleteAt is not { } due)
            return;
        if (due > _server.Now)
        {
            _server.Loop.After(due - _server.Now, () => RemoveWhenDue(account));
            return;
        }
        _server.Sessions.Find(account.Id)?.Connection.Close();
        _server.Accounts.Remove(account);
    }

    private sealed record StatusRequest(int? Active);

    private sealed record StatusReply(bool Success, int Timer);
}
