/*
 * Holds the rules for changing money, jetons, tickets and memberships on an account. Grant and
 * TryCharge work out a new balance and hand it to Set; Set and Extend change the account and pass
 * it to Publish, which saves it and then announces the change now, a little later or not at all.
 * The announcements read the account at the moment they run, so a delayed one carries whatever the
 * balance is by then.
 */
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Accounts;

/// <summary>Changes balances and memberships, stores them, and tells the player and the player's table.</summary>
public sealed class Wallet(AccountStore accounts, SessionRegistry sessions, GameLoop loop)
{
    /// <summary>How long <see cref="Push.AfterReply"/> waits.</summary>
    public static readonly TimeSpan ReplyHeadStart = TimeSpan.FromMilliseconds(200);

    /// <summary>Everyone at the table where a player sits or watches, that player included. Set by the tables.</summary>
    public Func<Account, IEnumerable<Account>> Tablemates { get; set; } = _ => [];

    /// <summary>
    /// Every value but Money and Jeton counts as tickets, and Set makes the same choice. A new
    /// currency needs a case in both, and one in Announce, which sends nothing for a value it
    /// doesn't list.
    /// </summary>
    public static long Balance(Account account, Currency currency) => currency switch
    {
        Currency.Money => account.Money,
        Currency.Jeton => account.Jeton,
        _ => account.Tickets,
    };

    public void Grant(Account account, Currency currency, long amount, Push push = Push.Now)
    {
        // A negative grant would be a charge that skips TryCharge's check of the balance.
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        // An overflow throws here, before Set runs, so the old balance stays.
        Set(account, currency, checked(Balance(account, currency) + amount), push);
    }

    /// <summary>Takes the whole amount or nothing.</summary>
    public bool TryCharge(Account account, Currency currency, long amount, Push push = Push.Now)
    {
        // A negative amount would pass the comparison below and raise the balance.
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        // With a balance of 100, a charge of 100 succeeds and leaves 0, while 101 returns false
        // with nothing saved or pushed.
        if (Balance(account, currency) < amount)
            return false;
        Set(account, currency, Balance(account, currency) - amount, push);
        return true;
    }

    public void Set(Account account, Currency currency, long balance, Push push = Push.Now)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(balance);
        _ = currency switch
        {
            Currency.Money => account.Money = balance,
            Currency.Jeton => account.Jeton = balance,
            _ => account.Tickets = balance,
        };
        Publish(account, push, () => Announce(account, currency));
    }

    /// <summary>Starts a membership, or adds to the one that is running.</summary>
    public void Extend(Account account, Membership membership, TimeSpan time, Push push = Push.Now)
    {
        // Time is added to the end of a running membership: 3 days left plus 7 makes 10. One that
        // has lapsed starts from now, so the gap uses up none of the new time.
        if (membership == Membership.Vip)
            account.VipUntil = (account.IsVip ? account.VipUntil : loop.Now) + time;
        else
            account.EliteUntil = (account.IsElite ? account.EliteUntil : loop.Now) + time;
        Publish(account, push, () => Announce(account, membership));
    }

    /// <summary>Pushes a balance as it stands.</summary>
    public void Announce(Account account, Currency currency)
    {
        switch (currency)
        {
            case Currency.Money:
                sessions.Send(account, Command.UserReceivedMoney, new { account.Money });
                // The table's message names the player, since its receivers have to know whose
                // money changed. Jetons and tickets are told to the player alone.
                TellTable(account, Command.UserReceivedMoneyTable, new { account.Money, UserId = account.Id });
                break;
            case Currency.Jeton:
                sessions.Send(account, Command.UserReceivedJeton, new { account.Jeton, Reason = "" });
                break;
            case Currency.Tickets:
                sessions.Send(account, Command.UserTicketUpdated, new { account.Tickets });
                break;
        }
    }

    /// <summary>Pushes whether a membership is running.</summary>
    public void Announce(Account account, Membership membership)
    {
        var (own, atTable, status) = membership == Membership.Vip
            ? (Command.VipStatusUpdated, Command.VipStatusUpdatedTable, account.IsVip)
            : (Command.EliteStatusUpdated, Command.EliteStatusUpdatedTable, account.IsElite);
        sessions.Send(account, own, new { Status = status });
        TellTable(account, atTable, new { Status = status, UserId = account.Id });
    }

    private void Publish(Account account, Push push, Action announce)
    {
        // Saving comes first and for every kind of push, so Push.Never still stores the change and
        // nobody hears of one that failed to save.
        accounts.Save(account);
        if (push == Push.Now)
            announce();
        else if (push == Push.AfterReply)
            loop.After(ReplyHeadStart, announce);
    }

    private void TellTable(Account account, Command command, object body)
    {
        foreach (var mate in Tablemates(account))
            sessions.Send(mate, command, body);
    }
}
