/*
 * Tests the player profile: win rate, hidden names, avatar and colour, renaming, viewers,
 * friendship, blocking, reporting and the record of played games. The two theories call client
 * code directly, while the facts open their own Journey and work the client by its visible labels,
 * control names and events. A fact then checks the screen, the account the server holds, or both,
 * so a change seen on one side alone does not pass. AccountOf reads the account inside a server
 * call, and Open brings up a given player's profile without clicking through to it. Steps depend
 * on the popup left open by the step before, so their order matters.
 */
using System.Text.Json;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Complaints;
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Social.Profiles.Viewers;
using Tavrolin.Client.Table.Screen.Seats;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Friends;
using Tavrolin.Server.Login;
using Tavrolin.Server.Profiles;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public sealed class ProfileJourneys
{
    /// <summary>
    /// Nothing played gives 0 instead of a division by zero. Halves show the rounding rule: 1 of 8
    /// is 12.5 and goes down to the even 12, 3 of 8 is 37.5 and goes up to the even 38, while 2 of
    /// 3 is 66.7 and simply becomes 67.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 8, 12)]
    [InlineData(3, 8, 38)]
    [InlineData(2, 3, 67)]
    public void The_win_rate_rounds_halves_to_even(int won, int played, int rate) =>
        Assert.Equal(rate, new ProfileDetailsResponseModel { gamesWon = won, gamesTotal = played }.WinRate);

    /// <summary>
    /// Letters turn into stars one for one and spaces stay, also at the end, so the word lengths
    /// still show. The full stop of a shortened surname gets no star: the six characters of "Ali
    /// K." become five.
    /// </summary>
    [Theory]
    [InlineData("Ali K.", "*** *")]
    [InlineData("Zeynep", "******")]
    [InlineData("Ali ", "*** ")]
    public void A_hidden_name_is_stars(string name, string stars) =>
        Assert.Equal(stars, ViewUserItemMediator.ConvertNameToStar(name));

    [Fact]
    public void Only_a_saved_avatar_and_colour_are_kept()
    {
        using var game = Journey.AtMenu();
        var before = Look();
        // Both picks must differ from what the account has now, or the checks below could not tell
        // a saved change from none. The avatar moves one on and wraps within 1 to 16: 3 gives 4,
        // and 16 gives 1.
        var (avatar, colour) = (before.AvatarId % 16 + 1, before.Background == "8FD0C4" ? "F2A7B3" : "8FD0C4");
        game.Click("ProfileButton");
        game.WaitToSee("Toplam Oyun");
        game.Wait(1);
        game.Picture("ProfileOwn");

        TryOn();
        game.Picture("ProfileAvatars");
        game.Click("Close");
        // Opens the picker again after the try-on was closed and saves without choosing anything.
        // If the dropped choice had stayed behind in the picker, this save would write it to the
        // account.
        game.Click("Avatarı Değiştir");
        game.Click("Kaydet");
        game.Click("Tamam");
        Assert.Equal(before, Look());

        TryOn();
        game.Click("Kaydet");
        game.WaitToSee("Profil resmin güncellendi.");
        game.Wait(1);
        Assert.Equal((avatar, colour), Look());
        // Assert.All also passes when no view matches, so this checks whichever own pictures are
        // on screen. The Assert.Single further down is what proves that the menu's header is
        // there.
        Assert.All(
            game.Visible<ProfileImageView>().Where(view => view.UserId == game.UserId),
            view => Assert.Equal(SkiaSharp.SKColor.Parse(colour), view.AvatarColorImage!.Color));
        game.Click("Tamam");
        game.Wait(1);
        game.Click("Close");
        game.WaitForMenu();
        var header = Assert.Single(game.Visible<ProfileImageView>(), view => view.UserId == game.UserId);
        Assert.Equal(SkiaSharp.SKColor.Parse(colour), header.AvatarColorImage!.Color);

        (int AvatarId, string Background) Look() => AccountOf(game, account => (account.AvatarId, account.Background));

        // Picks the new avatar and colour but leaves the picker open and unsaved, so the caller
        // decides whether to close or to save.
        void TryOn()
        {
            game.Click("Avatarı Değiştir");
            game.Wait(1.5);
            game.Click($"Avatar_{avatar}");
            game.Click($"Color_{colour}");
            game.Wait(0.6);
        }
    }

    [Fact]
    public void The_first_new_name_is_free_and_going_back_to_the_old_one_is_paid_for()
    {
        using var game = Journey.AtMenu();
        // The name is set straight on the server's account, which leaves the free change unused.
        // The restart makes the client start over with it.
        game.Server.Run(server => server.Accounts.Find(game.UserId)!.Name = "Deniz");
        game.Restart();
        game.WaitForMenu();
        game.Click("ProfileButton");

        // Five characters pass the length limit, so this name is turned down for its two spaces.
        TypeName("a b c");
        game.WaitToSee("Çok fazla boşluk kullandınız");
        game.Click("Close");
        game.Click("ProfileButton");
        // This one gets as far as the confirmation and is refused after it, so the refusal must
        // not use up the free change or cost money. The balance check below covers that.
        TypeName("Salak");
        game.Click("Kabul Et");
        game.WaitToSee("Bu isim kullanılamaz.");
        game.Click("Info");
        game.Wait(1);
        game.Picture("ChangeNameRules");
        game.Click("Close");

        game.Click("ProfileButton");
        // The field stops taking letters at 20, so 25 typed ones show as 20 against the 12
        // allowed. TypeName does not press the change button for so long a name.
        TypeName(new string('a', 25));
        game.WaitToSee("20/12");
        game.Click("Close");
        game.Click("ProfileButton");
        TypeName("Vazgeçti");
        game.WaitToSee("Onaylıyor musunuz?");
        // Escape at the question has to drop the rename; had it gone through, the next name would
        // no longer be the free one.
        game.Press(Key.Escape);
        game.WaitUntil(() => !game.Sees("Onaylıyor musunuz?"));

        game.Click("ProfileButton");
        TypeName("Işıl Öztürk");
        game.Wait(11);
        game.Picture("ChangeName");
        game.Click("Kabul Et");
        // The surname is cut to its initial for display. Two texts must show the new name while
        // the profile is still open, so a single refreshed label is not enough.
        game.WaitUntil(() => game.Texts.Count(text => text == "Işıl Ö.") == 2 && game.Sees("Toplam Oyun"));
        Assert.Equal(WebLogin.GuestMoney, AccountOf(game, account => account.Money));

        TypeName("Deniz");
        game.Click("Kabul Et");
        game.WaitUntil(() => game.Get<IPlayerService>().ShortUserName == "Deniz");
        // Deniz was the player's name before, yet taking it back counts as a second change and
        // costs the full price.
        Assert.Equal(WebLogin.GuestMoney - NameChanges.Price, AccountOf(game, account => account.Money));

        // What is left no longer covers another change, so the button answers with a message
        // instead of the name field. That is why it is clicked directly: TypeName would go on to
        // look for the field.
        game.Click("İsmi Değiştir");
        game.WaitToSee("Bu işlem için Paranız yetersiz En az 5.000 olmalı");

        void TypeName(string name)
        {
            game.Click("İsmi Değiştir");
            game.Click("NameInput");
            game.Type(name);
            // Measures the name as typed, before the field cuts it. Callers with a longer name
            // check the counter and close the popup themselves.
            if (name.Length <= 12) game.Click("Değiştir");
        }
    }

    [Fact]
    public void Viewers_are_starred_unless_the_player_is_elite()
    {
        using var game = Journey.AtMenu();
        var visitor = game.AddClient().LogInAsGuest();
        game.Server.Run(server => server.Accounts.Find(visitor.UserId)!.Name = "Ali Kaya");
        // The visit itself puts the visitor on the list. Ali Kaya is shortened to "Ali K." and
        // then starred, which gives the "*** *" expected below.
        Open(visitor, game.UserId);

        OpenViewers("*** *");
        game.Picture("ProfileViewers");
        Assert.False(game.Sees("Ali K."));
        Assert.True(game.Sees("Elit Üye Ol"));
        game.Click("Close");
        game.Click("Close");

        // Membership is granted while the client runs. There is no restart, so the open game has
        // to learn of it before the list is opened again.
        game.Server.Run(
            server => server.Wallet.Extend(server.Accounts.Find(game.UserId)!, Membership.Elite, TimeSpan.FromDays(1)));
        game.Wait(1);
        OpenViewers("Ali K.");
        game.Picture("ProfileViewersElite");
        Assert.False(game.Sees("Elit Üye Ol"));
        game.Click(game.Find<ViewUserItemMediator>().profileButton);
        game.WaitToSee("Arkadaş Ekle");

        // Takes the row's expected text and waits for it, so the checks that follow do not run
        // against a list still loading.
        void OpenViewers(string row)
        {
            game.Click("ProfileButton");
            game.Click("Profilime Bakanlar");
            game.WaitToSee(row);
            game.Wait(1);
        }
    }

    [Fact]
    public void Two_players_become_friends_chat_and_part_from_the_profile()
    {
        using var game = Journey.AtMenu();
        var other = game.AddClient().LogInAsGuest();

        Open(game, other.UserId);
        // They are not friends yet, so the message button leads to the VIP notice. After the
        // friendship the same button opens the chat.
        game.Click("Mesaj Gönder");
        game.WaitToSee("VIP üye olmanız");
        game.Click("İptal");

        Open(game, other.UserId);
        game.Click("Arkadaş Ekle");
        // The other player leaves this first request unanswered while it counts down, and the
        // sender is told it was not accepted. A second request must then still be possible.
        other.WaitToSee("8sn");
        other.Picture("AlertFriendRequest");
        game.WaitToSee("sizi arkadaş olarak kabul etmedi.");
        game.Click("Kapat");

        Open(game, other.UserId);
        game.Click("Arkadaş Ekle");
        game.Click("Tamam");
        other.Click("Kabul Et");
        game.WaitToSee("sizi arkadaş olarak kabul etti.");
        game.Wait(1);
        game.Picture("AlertFriendAccepted");
        game.Click("Tamam");

        Open(game, other.UserId);
        Assert.True(game.Sees("Arkadaşın"));
        game.Click("Mesaj Gönder");
        game.WaitUntil(() => game.Get<ISingleScreenService>().GetActivePopup()?.Name == "PrivateChat");
        game.Wait(1);

        Open(game, other.UserId);
        game.Click("MoreOptions");
        game.Picture("ProfileOptions");
        game.Click("Arkadaşlıktan Çıkar");
        // Both ends are checked: the friend's own list empties without any action there, and the
        // player who ended it gets the notice.
        game.WaitUntil(() => other.Get<IFriendService>().Friends.Count == 0 && game.Sees("Arkadaş listenizden çıkarılmıştır."));
    }

    [Fact]
    public void A_tablemate_is_looked_at_blocked_and_reported_with_the_table_talk()
    {
        using var game = Journey.AtMenu();
        game.Server.Run(server => server.Get<Invitations>().InviteByBot(server.Accounts.Find(game.UserId)!));
        game.Click("OTUR");
        game.WaitForScreen(ScreenName.Game);
        game.WaitForDeal();
        var mate = game.ServerTable.Seats[3]!.Id;
        // Puts a line of talk into the client as if the tablemate had said it, so that the report
        // sent later has something to carry.
        game.Server.Push(Command.TableChat, new { Id = mate, Username = "Kemal", Message = "Hadi oyna" });
        game.Click(game.Visible<PlayerViewController>().Single(seat => seat.id == mate).profileButton);
        game.WaitToSee("Galibiyet");
        game.Wait(1.2);
        game.Picture("Profile");

        game.Click("Hediye");
        game.WaitToSee("İçecekler");
        game.Wait(1);
        game.Picture("ProfileGifts");
        game.Click("MoreOptions");
        game.Click("Engelle");
        Assert.True(game.Get<IBlockService>().IsBlockUser(mate));
        // Blocking has to take away both ways of getting in touch, so seeing either button fails
        // the test.
        Assert.False(game.Sees("Arkadaş Ekle") || game.Sees("Mesaj Gönder"));
        game.Click("Engeli Kaldır");

        game.Click("MoreOptions");
        game.Click("Şikayet Et");
        game.Click("*Şikayet Başlığı Seçiniz");
        game.Click("Uygunsuz isim veya resim");
        game.Click("ComplaintInput");
        // The repeated phrase has ten characters, so 28 of them make 280 and the exclamation mark
        // makes 281, one over the limit. The text is kept but cannot be sent; the backspace brings
        // it to exactly 280, which can.
        game.Type(string.Concat(Enumerable.Repeat("Çok kaba. ", 28)) + "!");
        game.WaitToSee("281/280");
        game.Picture("Complain");
        Assert.False(game.Find<PlayerComplainPanelMediator>().sendButton.Interactable);
        game.Press(Key.Backspace);
        game.Click("Gönder");
        game.WaitToSee("Şikayetiniz iletilmiştir");

        // Single also fails if the report went out twice. The body is read as JSON to check who
        // was reported, the chosen subject and the table talk.
        var sent = JsonElement.Parse(
            game.Server.WebCalls.Single(call => call.Path.EndsWith("complaint.php", StringComparison.Ordinal)).Body.Span);
        Assert.Equal((mate, 30), (sent.GetProperty("comFuid").GetString(), sent.GetProperty("subject_id").GetInt32()));
        Assert.Contains("Hadi oyna", sent.GetProperty("chatMessage").GetString());
    }

    [Fact]
    public void A_deserted_hand_goes_on_the_record_as_lost()
    {
        using var game = Journey.AtTable();
        // The seat is given up on the server and not by a click, in the middle of a hand. The
        // client has to follow to the rooms by itself, and the hand must count as played but not
        // won.
        game.Server.Run(
            server => server.Get<TableDirectory>().Find(game.ServerTable.Id)!.Leave(server.Accounts.Find(game.UserId)!));
        game.WaitForRooms();
        game.Click("ProfileButton");
        game.WaitToSee("1\nToplam Oyun");
        Assert.True(game.Sees("0\nKazandığı Oyun") && game.Sees("Acemiler\nFavori Oda"));
    }

    /// <summary>
    /// The reader runs inside the server call and hands back just the values asked for, so tests
    /// compare a snapshot and not an account that may change meanwhile.
    /// </summary>
    private static T AccountOf<T>(Journey game, Func<Account, T> read) =>
        game.Server.Run(server => read(server.Accounts.Find(game.UserId)!));

    /// <summary>
    /// Fires the popup event, so it works from whatever screen is up, and returns once the game
    /// count is visible.
    /// </summary>
    private static void Open(Journey game, string userId)
    {
        game.Fire(EventNames.Popup.OPEN_PROFILE_POPUP, new ProfileStateParam { ProfileId = userId });
        game.WaitToSee("Toplam Oyun");
    }
}
