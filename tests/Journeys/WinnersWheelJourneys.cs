/*
 * Drives the prize wheel from the menu through spinning, collecting, leaving, failing and not
 * being able to pay. Each test starts on the wheel's screen with the cheapest tier offered, plays
 * through the client, and then checks three things against each other: the screen, the account on
 * the server and the recorded web calls. Spinning and collecting go to the same address and differ
 * only in their action, so the list of actions shows whether anything was sent twice. The drawn
 * slot is read from the server's database and looked up in the wheel's tiers to find out what
 * should be paid.
 */
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Economy.WinnersWheel;
using Tavrolin.Server.Rewards;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Journeys;

public sealed class WinnersWheelJourneys : IDisposable
{
    private const string SpinCall = "spinWheel.php";

    private readonly Journey _game = Journey.AtMenu();

    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own journey. Waiting for
    /// the price makes sure that the wheel has loaded before a test clicks on it.
    /// </summary>
    public WinnersWheelJourneys()
    {
        _game.Click("WinnersWheelButton");
        _game.WaitToSee("10 Jeton ile çevir");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_wheel_stops_on_the_servers_prize_and_a_double_click_collects_it_without_spinning_again()
    {
        _game.Wait(1);
        _game.Picture("WinnersWheel");
        var (account, view) = (_game.Account, _game.Find<WinnersWheelViewController>());
        // Taken before the spin, because the stake of 10 is part of the sum checked at the end.
        var before = (account.Money, account.Jeton, account.Tickets);

        _game.Click("ÇEVİR");
        _game.Wait(3);
        _game.Picture("WinnersWheelSpinning");
        _game.WaitToSee("TOPLA");
        _game.Wait(0.6);
        _game.Picture("WinnersWheelPrize");
        var heard = _game.Audio.Played.Where(sound => sound.StartsWith("Sounds/wheel_", StringComparison.Ordinal)).ToList();
        Assert.Equal(("Sounds/wheel_jeton_drawn", "Sounds/wheel_prize_win"), (heard[0], heard[^1]));
        // The number of clicks is not fixed, so a wide range is accepted: enough for a wheel that
        // really turned, but not one without end.
        Assert.InRange(heard.Count(sound => sound == "Sounds/wheel_spin_click"), 8, 200);
        // The server stores the slot it drew, and the test reads it instead of steering the draw.
        // The same index serves for the tiers' slots.
        var drawn = (int)_game.Server.Run(server => server.Database.Number($"SELECT slot FROM wheel_prizes"));
        var (_, prize, _) = Wheel.Tiers[0].Slots[drawn];
        // The pointer sits at the top, so the slot highest on the screen is the winning one. Its
        // title must be that of the drawn slot, and its middle must lie within 1 of the wheel's,
        // or the wheel has stopped between two slots.
        var underPointer = view._itemSlots.MaxBy(slot => slot.Node.WorldPosition.Y)!.Node;
        Assert.Equal(Wheel.Tiers[0].Slots[drawn].Title, underPointer.GetInChildren<Label>()!.Text);
        Assert.Equal(view._wheelTransform.WorldPosition.X, underPointer.WorldPosition.X, tolerance: 1);

        _game.Click("TOPLA");
        _game.Wait(0.3);
        // The second click goes to the button itself and not to a caption, since the caption
        // changes between TOPLA and ÇEVİR. If it counted as a new spin, a second "spin" would turn
        // up below.
        _game.Click(view._spinButton);
        _game.WaitToSee("ÇEVİR");
        _game.WaitForHeaderToMatchServer();
        Assert.Equal(["spin", "claim"], Actions());
        Assert.Equal(
            (before.Money + prize.Zt, before.Jeton - 10 + prize.Jeton, before.Tickets + prize.Ticket),
            (account.Money, account.Jeton, account.Tickets));

        _game.Click("BackButton");
        _game.WaitForMenu();
    }

    [Fact]
    public void A_prize_left_before_TOPLA_is_paid_once_when_the_game_comes_back()
    {
        var account = _game.Account;
        var before = (account.Money, account.Jeton, account.Tickets);
        _game.Click("ÇEVİR");
        _game.WaitToSee("TOPLA");
        var drawn = (int)_game.Server.Run(server => server.Database.Number($"SELECT slot FROM wheel_prizes"));
        var (_, prize, _) = Wheel.Tiers[0].Slots[drawn];
        var paid = (before.Money + prize.Zt, before.Jeton - 10 + prize.Jeton, before.Tickets + prize.Ticket);

        // The client goes away with the prize uncollected. It must be paid on return, although the
        // client never sends a claim.
        _game.Restart();
        _game.WaitForMenu();
        _game.WaitForHeaderToMatchServer();
        Assert.Equal(paid, (account.Money, account.Jeton, account.Tickets));

        // Opening the wheel again is the moment at which a second payment could slip in. The sums
        // must not change, and "spin" must remain the only action sent.
        _game.Click("WinnersWheelButton");
        _game.WaitToSee("10 Jeton ile çevir");
        _game.Click("BackButton");
        _game.WaitForMenu();
        _game.WaitForHeaderToMatchServer();
        Assert.Equal(paid, (account.Money, account.Jeton, account.Tickets));
        Assert.Equal(["spin"], Actions());
    }

    [Fact]
    public void Failures_are_told_and_leave_the_wheel_ready()
    {
        _game.Server.Disturb(SpinCall, Fault.Refuse(), times: 1);
        _game.Click("ÇEVİR");
        _game.WaitToSee("ÇEVİR");

        // Here the call itself succeeds and the reply says no, so the server's own message has to
        // be shown. The refusal before it had no such text.
        _game.Server.Disturb(SpinCall, Fault.Answer(new { Success = false, Message = "Çark bakımda." }), times: 1);
        _game.Click("ÇEVİR");
        _game.WaitToSee("Çark bakımda.");

        _game.Click("ÇEVİR");
        _game.WaitToSee("TOPLA");
        // Spinning and collecting share one address, so this fault hits the claim, which is the
        // next call there.
        _game.Server.Disturb(SpinCall, Fault.Silence, times: 1);
        _game.Click("TOPLA");
        _game.Click("ÇEVİR");
        _game.WaitToSee("Hata Aldınız", 120);
        // Disturbed calls are recorded as well: three spins and one claim. The click on ÇEVİR
        // after TOPLA has sent no fifth call by the time the error shows.
        Assert.Equal(["spin", "spin", "spin", "claim"], Actions());
    }

    [Fact]
    public void A_wheel_that_costs_too_much_leads_to_the_jeton_shelf()
    {
        var shops = _game.Record(EventNames.Popup.OPEN_SHOP_POPUP);
        _game.Click("Nasıl Oynanır?");
        _game.WaitToSee("1. Çarkını seç");
        _game.Wait(0.5);
        _game.Picture("WinnersWheelOnBoarding");
        // Help opened from the wheel's own screen does not offer the way to the wheel; the sheet
        // fired from the menu in the next test does.
        Assert.False(_game.Sees("Çarka Git"));
        _game.Click("Close");

        _game.Click("Altın");
        _game.WaitToSee("100 Jeton ile çevir");
        _game.Wait(0.5);
        _game.Picture("WinnersWheelGold");
        _game.Click("ÇEVİR");
        _game.Click("Evet");

        // The pattern holds only for exactly one opening of the shop, and that one on the jeton
        // shelf. No call may have been sent, so the client has judged the price by itself.
        _game.WaitUntil(() => shops is [ShopParam { Type: ShopOpenType.JETON }]);
        Assert.Empty(Actions());
    }

    [Fact]
    public void The_first_time_sheet_leads_to_the_wheel_and_remembers_it()
    {
        _game.Click("BackButton");
        _game.WaitForMenu();
        // Fires the event by hand from the menu, so the test does not depend on what would
        // otherwise open the sheet.
        _game.Fire(EventNames.Popup.OPEN_WINNER_WHEEL_ONBOARDING_POPUP);
        _game.Click("Çarka Git");

        _game.WaitForScreen(ScreenName.WinnersWheel);
        Assert.False(_game.Sees("Çarka Git"));
        Assert.Equal(1, _game.Get<IPersistenceService>().GetInt("winnerWheelOnboarding"));
    }

    /// <summary>
    /// Both kinds of request end in the same file name, and the action parameter tells them apart.
    /// The sequence is in the order of the server's record, with null for a call that has no
    /// action.
    /// </summary>
    private IEnumerable<string?> Actions() => _game.Server.WebCalls
        .Where(call => call.Path.EndsWith(SpinCall, StringComparison.Ordinal))
        .Select(call => call.Query("action"));
}
