/*
 * Follows the web pages and notices that the server shows inside the client: support, information,
 * forced updates and failures. Each test starts at the menu, brings up a page by click, service
 * call or pushed Command.Info, and checks what is visible after a wait. The Code of a pushed
 * notice selects how it appears. Faults have to be set before the request they should hit.
 */
using Tavrolin.Client.Economy.Support;
using Tavrolin.Client.Economy.WebPages;
using Tavrolin.Client.Kit;
using Tavrolin.Server.Pages;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public class PageJourneys
{
    [Fact]
    public void A_message_to_support_is_confirmed_and_its_answer_is_counted_until_read()
    {
        using var game = Journey.AtMenu();
        game.Device.Log.Enabled = true;
        OpenSupport(game);
        // Sent while the field is still empty, which must bring a hint instead of a confirmation.
        game.Click("Gönder");
        game.WaitToSee("mesajını yazmalısın");
        game.Click("message");
        game.Type("Çay <b>soğuk</b> & şekersiz");
        game.Click("Gönder");
        game.WaitToSee("Mesajınız gönderildi");
        game.Click("Tamam");

        game.WaitToSee("Destek mesajın yanıtlandı.", SupportDesk.AnswerTime.TotalSeconds);
        Assert.Contains(game.Visible<Badge>(), badge => badge.Label.Text == "1");
        // The signature of the request must stay out of the log, even though logging is switched
        // on.
        var signature = game.Server.WebCalls.First(call => call.Path.Contains("complaints")).Query("hash")!;
        Assert.Contains(game.Log, line => line.Contains("action: sendComplaintResponse"));
        Assert.DoesNotContain(game.Log, line => line.Contains(signature));

        game.Restart();
        game.WaitForMenu();
        Assert.Contains(game.Visible<Badge>(), badge => badge.Label.Text == "1");
        // Opening the page is what clears the badge; the restart before it has shown that the
        // count is kept until then.
        OpenSupport(game);
        game.WaitToSee("Çay <b>soğuk</b> & şekersiz");
        game.Wait(0.5);
        game.Picture("Support");
        Assert.DoesNotContain(game.Visible<Badge>(), badge => badge.Label.Text == "1");

        game.Press(Key.Escape);
        game.WaitUntil(() => !game.Sees("Son mesajın"));
    }

    [Fact]
    public void A_name_cannot_change_the_support_address()
    {
        using var game = Journey.AtMenu();
        game.Server.Run(server =>
        {
            var account = server.Accounts.Find(game.UserId)!;
            // These characters have a meaning in an address: unescaped, & and # would cut the name
            // short, + would become a space and %41 the letter A.
            account.Name = "A&b#c+%41";
            server.Accounts.Save(account);
        });
        game.Restart();
        game.WaitForMenu();

        game.Get<ISupportService>().ShowComplaintWithSupportOnWebView();

        game.WaitToSee("Görüşün Önemli");
        Assert.True(game.Sees("A&b#c+%41"));
    }

    [Fact]
    public void A_page_that_fails_says_so_and_a_late_page_does_not_replace_a_newer_one()
    {
        using var game = Journey.AtMenu();
        game.Server.Disturb("complaintsUnity/", Fault.Refuse(), times: 1);
        OpenSupport(game);
        game.WaitToSee("Sayfa açılamadı");
        game.Picture("PageFailure");
        game.Click("Kapat");

        game.Server.Disturb("complaintsUnity/", Fault.Delay(TimeSpan.FromSeconds(2)));
        game.Get<ISupportService>().ShowSupportOnWebView();
        // The notice arrives while the support page is still held back for two seconds; waiting
        // three lets the late page come in and prove that it does not take over.
        game.Server.Push(Command.Info, new { Code = 2, Url = game.Server.Pages.AddressOf(Notice.QuickPlay) });
        game.Wait(3);
        game.Picture("InfoPage");

        game.Click("Masaya Otur");
        game.WaitForScreen(ScreenName.Game);
        Assert.Empty(game.Visible<WebViewMediator>());
    }

    [Theory]
    [InlineData(1, "InfoToast", 0)]
    [InlineData(4, "InfoSystemMessage", 1)]
    [InlineData(5, "InfoPopup", 0)]
    [InlineData(6, "InfoNotEnoughMoney", 0)]
    public void A_notice_shows_its_message_and_an_empty_or_unknown_one_nothing(int code, string picture, int unread)
    {
        using var game = Journey.AtMenu();

        // The empty text and the unknown code 7 come first, so the valid notice that follows also
        // shows that neither stopped the handling.
        game.Server.Push(Command.Info, new { Code = code, Message = "" });
        game.Server.Push(Command.Info, new { Code = 7, Message = "Bilinmeyen" });
        game.Server.Push(Command.Info, new { Code = code, Message = "Bu gece bakım var." });
        game.Wait(1);

        // Codes 5 and 6 have a button to confirm, 1 and 4 do not.
        Assert.Equal((true, false, code >= 5), (game.Sees("Bu gece bakım var."), game.Sees("Bilinmeyen"), game.Sees("Tamam")));
        Assert.Equal(unread, game.Get<ISupportService>().NotificationCount);
        game.Picture(picture);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_forced_update_waits_until_the_table_is_left_unless_it_is_held_back_for_good(bool onTable)
    {
        using var game = Journey.AtMenu();
        game.SitDown();
        game.Server.Push(Command.Info, new { Code = 3, Url = game.Server.Pages.AddressOf(Notice.Update), onTable });
        game.Wait(1);
        Assert.Empty(game.Visible<WebViewMediator>());

        // Leaving the table is the moment at which a postponed update opens; with onTable true it
        // stays away even then.
        game.Get<ISingleScreenService>().OpenScreen(nameof(ScreenName.Menu));
        game.Wait(2);

        Assert.Equal(!onTable, game.Sees("Yeni Sürüm Hazır"));
        if (!onTable) game.Picture("InfoForceUpdate");
    }

    private static void OpenSupport(Journey game)
    {
        game.Click("SideMenuHandle");
        game.Click("Destek");
    }
}
