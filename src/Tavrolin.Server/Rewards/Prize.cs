/*
 * Holds the amounts of one reward and pays them through the wallet, one call for each kind above
 * zero.
 */
using Tavrolin.Server.Accounts;

namespace Tavrolin.Server.Rewards;

/// <summary>What a reward adds to a wallet.</summary>
public sealed record Prize(int Zt = 0, int Ticket = 0, int Jeton = 0, int VipDays = 0, int EliteDays = 0)
{
    /// <summary>
    /// One prize may mix kinds, such as 10,000 ZT with 15 jeton; those left at 0 make no call.
    /// </summary>
    public void PayTo(Account account, Wallet wallet)
    {
        if (Zt > 0) wallet.Grant(account, Currency.Money, Zt, Push.AfterReply);
        if (Ticket > 0) wallet.Grant(account, Currency.Tickets, Ticket, Push.AfterReply);
        if (Jeton > 0) wallet.Grant(account, Currency.Jeton, Jeton, Push.AfterReply);
        if (VipDays > 0) wallet.Extend(account, Membership.Vip, TimeSpan.FromDays(VipDays), Push.AfterReply);
        if (EliteDays > 0) wallet.Extend(account, Membership.Elite, TimeSpan.FromDays(EliteDays), Push.AfterReply);
    }
}
