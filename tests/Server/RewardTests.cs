/*
 * Checks that gifts are given when they are due and not twice: the daily ladder, weekly tickets,
 * the bag that fills with time or videos, and the prizes of the wheel. Claims go over the web,
 * time is moved with Pass, and balances are read from the account on the server. A spin leaves its
 * prize on record, and the next spin, a claim, a login or a look at the wheels pays it, so the
 * later tests cut in between spin and payment.
 */
using Microsoft.Data.Sqlite;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;
using Tavrolin.Server.Rewards;

namespace Tavrolin.Tests.Server;

public sealed class RewardTests : IDisposable
{
    private readonly TestServer _test = new();
    private readonly TestPlayer _player;

    public RewardTests() => _player = _test.Player();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_ladder_gives_one_step_a_day_and_starts_again_after_a_missed_one()
    {
        var money = _player.Account.Money;
        // Each entry holds the step shown, whether its claim succeeds, and the days that pass
        // afterwards. The claim at step 2 is refused, so that day counts as missed and the next
        // one shows step 0 again.
        foreach (var (index, isGiven, daysAway) in new[] { (0, true, 1), (1, true, 1), (2, false, 1), (0, true, 0) })
        {
            Assert.Equal(index, (int)_player.Web.Get("dailyBonusFlowUnity.php?action=status")["currentIndex"]!);
            // Tuple elements are evaluated from left to right, so the second claim is a repeat on
            // the same day.
            Assert.Equal((isGiven, false), (Claim(), Claim()));
            _test.Pass(TimeSpan.FromDays(daysAway));
        }

        Assert.Equal(money + 4_000, _player.Account.Money);

        bool Claim() => (bool)_player.Web.Get("dailyBonusFlowUnity.php?action=claim")["success"]!;
    }

    [Fact]
    public void Tickets_come_once_a_week()
    {
        var tickets = _player.Account.Tickets;
        // The reply carries the balance, not the gift, so a repeated call shows the same number.
        Assert.Equal((tickets + 3, tickets + 3), (Claim(), Claim()));
        _test.Pass(TimeSpan.FromDays(7));
        Assert.Equal(tickets + 6, Claim());

        long Claim() => (long)_player.Web.Get("unityticketcontroller.php")["tickets"]!;
    }

    [Fact]
    public void The_bag_pays_once_and_only_when_it_is_full()
    {
        Assert.False(Claim());
        _player.Web.Post("adAward.php", new { action = "start" });
        _test.Pass(TimeSpan.FromMinutes(59));
        // Starting again does not restart the bag: after 59 minutes of its hour, 60 seconds
        // remain.
        Assert.Equal(60, (int)_player.Web.Post("adAward.php", new { action = "start" })["timer"]!);
        Assert.False(Claim());
        _test.Pass(60);
        Assert.Equal((true, false), (Claim(), Claim()));

        bool Claim() => (bool)_player.Web.Post("adAward.php", new { action = "claim" })["success"]!;
    }

    [Fact]
    public void A_video_counts_only_after_the_offer_was_shown_and_once_it_could_have_played_to_its_end()
    {
        Assert.Equal(3_600, Timer("start"));
        // Each entry gives the action, the seconds waited before it and the timer expected after
        // it. A counted video takes off 1,200 seconds: at 10 seconds, five after the offer was
        // first shown, 3,590 becomes 2,390. The next counts five seconds after that one, and
        // asking for the offer again in between does not restart the wait. The last takes 1,200
        // from 1,180 and stops at 0.
        foreach (var (action, wait, timer) in new[]
        {
            ("ads", 5, 3_595), ("get", 0, 3_595), ("ads", 4, 3_591), ("ads", 1, 2_390), ("ads", 4, 2_386),
            ("get", 0, 2_386), ("ads", 1, 1_185), ("ads", 5, 0),
        })
        {
            _test.Pass(wait);
            Assert.Equal(timer, Timer(action));
        }

        long Timer(string action) => (long)_player.Web.Post("adAward.php", new { action })["timer"]!;
    }

    [Fact]
    public void Every_paid_spin_pays_its_own_prize_once_even_unclaimed()
    {
        var (account, money, tickets) = (_player.Account, _player.Account.Money, _player.Account.Tickets);
        Assert.False((bool)_player.Web.Post("spinWheel.php?action=spin&wheelTier=2")["success"]!);
        // Ten spins of this wheel use up the 100 jetons, so what is left at the end is only what
        // was won.
        _test.Controls.Run(server => server.Wallet.Set(account, Currency.Jeton, 100));

        var prizes = Enumerable.Range(0, 10)
            .Select(_ =>
                Wheel.Tiers[0].Slots[(int)_player.Web.Post("spinWheel.php?action=spin&wheelTier=0")["winningAwardIndex"]!].Prize)
            .ToList();

        // Only the tenth prize is still open, as each spin pays the one before it. The claim names
        // another wheel and slot, yet the recorded prize is what gets paid.
        Assert.Equal((true, false), (Claim(), Claim()));
        Assert.Equal(
            (
                money + prizes.Sum(prize => prize.Zt),
                tickets + prizes.Sum(prize => prize.Ticket),
                prizes.Sum(prize => (long)prize.Jeton)),
            (account.Money, account.Tickets, account.Jeton));

        bool Claim() => (bool)_player.Web.Post("spinWheel.php?action=claim&wheelTier=2&winningAwardIndex=0")["success"]!;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prize_left_unclaimed_by_a_kill_is_paid_once_at_the_next_login_or_look_at_the_wheels(bool logsIn)
    {
        var web = _test.Device("spinner");
        web.LogInAsGuest();
        // This pays for exactly one spin, so any jetons found later come from the prize.
        _test.Controls.Run(server => server.Wallet.Set(server.Accounts.Find(web.UserId)!, Currency.Jeton, 10));
        var slot = (int)web.Post("spinWheel.php?action=spin&wheelTier=0")["winningAwardIndex"]!;
        var (zt, ticket, jeton, vipDays, eliteDays) = Wheel.Tiers[0].Slots[slot].Prize;
        // Read after the spin and before the payment, so the price is already gone and the prize
        // is not yet in.
        var (money, tickets, _, _, _) = Holdings();

        _test.Restart();
        // The new device takes over the id and token, so the branch that only looks at the wheels
        // works without logging in.
        var back = _test.Device("spinner");
        (back.UserId, back.UserToken) = (web.UserId, web.UserToken);
        (long Money, long Tickets, long Jeton, bool IsVip, bool IsElite) paid =
            (money + zt, tickets + ticket, jeton, vipDays > 0, eliteDays > 0);
        if (logsIn)
        {
            // The login reply is what the client shows, so it must carry the prize already.
            var info = back.LogInAsGuest()["userInfo"]!;
            Assert.Equal(
                ($"{paid.Money}", paid.Tickets, paid.Jeton, paid.IsVip ? "1" : "0"),
                ((string?)info["money"], (long)info["ticket"]!, (long)info["jeton"]!, (string?)info["vip"]));
        }
        else
        {
            back.Post("getWheelData.php");
        }

        Assert.Equal(paid, Holdings());
        // The ways to collect are all tried again, and none may pay a second time.
        back.LogInAsGuest();
        back.Post("getWheelData.php");
        Assert.False((bool)back.Post("spinWheel.php?action=claim&wheelTier=0&winningAwardIndex=0")["success"]!);
        Assert.Equal(paid, Holdings());

        (long Money, long Tickets, long Jeton, bool IsVip, bool IsElite) Holdings() => _test.Controls.Run(server =>
            server.Accounts.Find(web.UserId) is { } account
                ? (account.Money, account.Tickets, account.Jeton, account.IsVip, account.IsElite)
                : default);
    }

    [Fact]
    public void A_prize_that_cannot_be_paid_at_login_waits_for_later_and_the_login_goes_on()
    {
        var web = _test.Device("spinner");
        web.LogInAsGuest();
        _test.Controls.Run(server => server.Wallet.Set(server.Accounts.Find(web.UserId)!, Currency.Jeton, 10));
        var slot = (int)web.Post("spinWheel.php?action=spin&wheelTier=0")["winningAwardIndex"]!;
        var before = Holdings();
        // Damaging the table makes reading the prizes fail. The returned value is what Restore
        // needs to undo it.
        var held = TablePage.Damage(Path.Combine(_test.Folder, "server.db"), "wheel_prizes");

        var info = web.LogInAsGuest()["userInfo"]!;

        Assert.Equal(($"{before.Money}", before.Tickets), ((string?)info["money"], (long)info["ticket"]!));
        Assert.Equal(before, Holdings());
        // 11 is SQLite's code for a corrupt database. The error is recorded once, though the login
        // itself succeeded.
        Assert.Equal(11, Assert.IsType<SqliteException>(Assert.Single(_test.TakeErrors())).SqliteErrorCode);

        TablePage.Restore(Path.Combine(_test.Folder, "server.db"), "wheel_prizes", held);
        web.Post("getWheelData.php");
        var (zt, ticket, jeton, vipDays, _) = Wheel.Tiers[0].Slots[slot].Prize;
        Assert.Equal(
            (before.Money + zt, before.Tickets + ticket, before.Jeton + jeton, before.IsVip || vipDays > 0),
            Holdings());

        (long Money, long Tickets, long Jeton, bool IsVip) Holdings() => _test.Controls.Run(server =>
            server.Accounts.Find(web.UserId) is { } account
                ? (account.Money, account.Tickets, account.Jeton, account.IsVip)
                : default);
    }

    [Fact]
    public void An_elite_prize_paid_at_login_is_no_longer_for_sale_in_the_reply()
    {
        var web = _test.Device("spinner");
        web.LogInAsGuest();
        // Single also requires that exactly one slot of this wheel holds an elite prize.
        var elite = Wheel.Tiers[0].Slots.Select((slot, index) => (slot, index)).Single(each => each.slot.Prize.EliteDays > 0);
        // The server picks the slot of a spin, so the unpaid prize is written straight into the
        // table.
        _test.Controls.Run(server => server.Database.Execute(
            $"INSERT INTO wheel_prizes (account_id, tier, slot) VALUES ({web.UserId}, 0, {elite.index})"));

        var info = web.LogInAsGuest()["userInfo"]!;

        // Both flags come from one reply, so the prize has to be paid before the reply is put
        // together.
        Assert.Equal((true, false), ((bool)info["isElite"]!, (bool)info["elitePurchaseAvaliable"]!));
    }
}
