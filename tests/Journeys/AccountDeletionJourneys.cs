/*
 * Plays the deletion and recovery of an account from the player's side, by clicking visible texts
 * in a running game with a server behind it. One journey walks through all the pages; the others
 * start from an account already frozen by a fired event, and then come back by login, restart or
 * retry. Recording of login events starts just before the recovery, so earlier logins are not
 * counted.
 */
using Tavrolin.Client.Account.Deletion;
using Tavrolin.Client.Net.Sockets;

namespace Tavrolin.Tests.Journeys;

public class AccountDeletionJourneys
{
    [Fact]
    public void The_account_is_deleted_through_three_pages_and_comes_back_without_a_new_login()
    {
        using var game = Journey.AtMenu();
        game.OpenSettings();
        game.Click("Yönet");
        game.Click("Kopyala");
        game.WaitToSee("ID kopyalandı.");
        Assert.Equal(game.UserId, game.Shell.Clipboard);
        Picture(game, "AccountManage", after: 6);

        game.Click("Hesabı Sil");
        game.Click("Devam Et");
        Picture(game, "DeleteAccountFreeze");
        // Backing out must leave the account alone and let the pages be opened again from the
        // start.
        game.Click("Vazgeç");
        game.Click("Hesabı Sil");
        Picture(game, "DeleteAccount");
        game.Click("Devam Et");
        game.Click("Anladım");
        game.Click("ConfirmWord");
        // One letter short of the word, so the final button must still refuse clicks; the next "a"
        // completes it.
        game.Type("onayl");
        Picture(game, "DeleteAccountWord");
        Assert.False(game.CanClick(game.Visible<Label>().Single(label => label.Text == "Hesabımı Sil")));
        game.Type("a");
        game.Click("Hesabımı Sil");

        game.WaitForScreen(ScreenName.DeletedAccount);
        Picture(game, "DeletedAccount");
        Assert.False(game.Get<ICoSocketService>().IsConnected);

        var logins = game.Record(EventNames.Login.LOGGED_IN);
        Reactivate(game);
        // The session comes back without a login event, unlike an account that was found frozen at
        // login.
        Assert.Empty(logins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_account_found_frozen_at_login_logs_in_again_once_it_is_back(bool restarts)
    {
        using var game = Frozen();
        // Both ways lead to a fresh login that meets the frozen account: a restart, or logging out
        // and entering as a guest.
        if (restarts)
        {
            game.Restart();
        }
        else
        {
            game.Click("Çıkış Yap");
            game.Click("Misafir Girişi");
        }

        game.WaitToSee("Hesabın donduruldu");
        var logins = game.Record(EventNames.Login.LOGGED_IN);
        Reactivate(game);
        Assert.Single(logins);
    }

    [Fact]
    public void A_reactivation_without_a_network_is_sent_by_the_retry_button()
    {
        using var game = Frozen();
        // Cut off only after the account is frozen, so it is the reactivation request that fails.
        game.Device.IsNetworkReachable = false;
        game.Click("Hesabımı Geri Al");
        game.WaitToSee("Yeniden Dene");

        game.Device.IsNetworkReachable = true;
        game.Click("Yeniden Dene");

        game.WaitForMenu();
    }

    /// <summary>
    /// Skips the pages by firing the confirmation itself. The caller owns the returned game and
    /// must dispose of it.
    /// </summary>
    private static Journey Frozen()
    {
        var game = Journey.AtMenu();
        game.Fire(EventNames.AccountDelete.CONFIRM, new DeleteAccountStepEvent(4));
        game.WaitForScreen(ScreenName.DeletedAccount);
        return game;
    }

    private static void Reactivate(Journey game)
    {
        game.Click("Hesabımı Geri Al");
        game.WaitForMenu();
        Assert.True(game.Get<ICoSocketService>().IsConnected);
        // Read from the server's own session and not from the client: zero or less means that no
        // deletion is pending.
        Assert.True(game.Server.Run(server => server.Sessions.Find(game.UserId)!.Account.SecondsUntilDeletion) <= 0);
    }

    private static void Picture(Journey game, string name, double after = 0.5)
    {
        // Lets the screen settle before the picture is taken.
        game.Wait(after);
        game.Picture(name);
    }
}
