/*
 * Holds, for each web call it knows, the steps by which a simulated player makes the client send
 * it. A lookup runs nothing: it hands back delegates, and the holder runs the approach first and
 * the cause after it, on one and the same journey. The small helpers build those delegates out of
 * clicks, typing and direct changes to the server or the device. What a helper leaves on the
 * screen is therefore part of the bargain, because the cause goes on from exactly there. Once
 * calls have been recorded, the optional action word picks the right one from those on a shared
 * path.
 */
using Microsoft.Data.Sqlite;
using Tavrolin.Client.App.Rating;
using Tavrolin.Client.App.Snapping;
using Tavrolin.Client.Economy.Posters;
using Tavrolin.Client.Lobby.Carousel;
using Tavrolin.Client.Net.Web;
using Tavrolin.Client.Social.PrivateChat.Lists;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Pages;
using Tavrolin.Server.Rankings;
using Tavrolin.Server.Rating;
using Tavrolin.Server.Web;
using static Tavrolin.Client.Net.Web.ApiCallType;
using TournamentType = Tavrolin.Client.Lobby.Tournaments.TournamentType;

namespace Tavrolin.Tests.Journeys.WebFaults;

/// <summary>How a player brings about one web call.</summary>
/// <param name="Approach">What comes before, with a sound server.</param>
/// <param name="Cause">What makes the client call.</param>
/// <param name="Action">Tells the call from the others on its path.</param>
internal sealed record WebRoute(Action<Journey> Approach, Action<Journey> Cause, string? Action = null)
{
    /// <summary>
    /// Several call types share an arm where one path brings them about. The split between the two
    /// halves decides what counts as a sound prelude: with DAILY_BONUS_STATUS the login click
    /// belongs to the cause, because the call goes out on the way in, while TOP_LIST can log in
    /// beforehand. A type without an arm throws here, at the lookup, and not when the route is run.
    /// </summary>
    public static WebRoute Of(ApiCallType call) => call switch
    {
        BASE_DOMAIN_URL or LOGIN_MULTIPLE or LOGIN_BONUS => new(Nothing, Nothing),
        LOGIN => new(game => game.WaitToSee("Misafir Girişi"), Clicks("Misafir Girişi")),
        LOGIN_MULTIPLE_PROCESS => new(SignInTwiceAndOut, Clicks("Deniz")),
        TUTORIAL_STATUS => new(AskForTutorial, Nothing),
        TUTORIAL_FINISHED_ON_SERVER => new(Then(LogIn, PassTutorial, AskForTutorial), game => game.Restart(), "finish"),
        AVATARS or AVATAR_COLORS => new(Nothing, Clicks("Misafir Girişi", "ProfileButton", "Avatarı Değiştir")),
        FRIENDS or PRIVATE_CHAT_HISTORY => new(Nothing, Clicks("Misafir Girişi", "ChatButton", "SOHBET")),
        GET_USER_TOURNAMENT_INFO => new(Nothing, Clicks("Misafir Girişi", CarouselTags.Tournaments)),
        GIFTS or ACTIVE_PLAYERS_COUNT or POSTER or LEAGUE or GET_WINNERS_WHEELS => new(Nothing, Clicks("Misafir Girişi")),
        REWARD_ADS_GET => new(Nothing, Clicks("Misafir Girişi"), "get"),
        REWARD_ADS_START => new(Nothing, Clicks("Misafir Girişi"), "start"),
        REWARD_ADS_WATCH => new(LogIn, Clicks("BagOpenButton", "Video İzle"), "ads"),
        REWARD_ADS_CLAIM => new(game => FillBagIn(game, 0), Clicks("BagClaimButton"), "claim"),
        REWARD_ADS_CLAIM_POPUP => new(game => FillBagIn(game, 600), Clicks("BagOpenButton", "Video İzle", "Keseyi Aç"), "claim"),
        MIGRATION_PRIVATE_CHAT_HISTORY => new(LeaveOldChats, Clicks("Misafir Girişi")),
        DAILY_BONUS_STATUS => new(AwaitRewards, Clicks("Misafir Girişi"), "status"),
        DAILY_BONUS_CLAIM => new(AwaitRewards, Clicks("Misafir Girişi", "Ödülü Topla"), "claim"),
        WEEKLY_TICKET_AWARD => new(AwaitRewards, Clicks("Misafir Girişi", "Ödülü Topla", "Biletleri Al")),
        POSTER_IMPRESSION => new(game => game.Server.Pages.OpenPostersAutomatically(), Clicks("Misafir Girişi"), "impression"),
        FIZZMONT_CODE => new(OpenSponsorsPoster, Then(Types("Code", SponsorCodes.Code), Clicks("Gönder"))),
        AWARD_CODE => new(LogIn, game => game.Stage.OpenLink("tavrolin://award/HOSGELDIN")),
        STORE_INFO => new(Nothing, Clicks("Misafir Girişi", "ZT Al")),
        PAYMENT_VERIFY => new(LogIn, Clicks("ZT Al", "TabZT", "50.000 ZT", "Ödemeyi Onayla")),
        TOP_LIST => new(LogIn, Clicks("En İyiler")),
        LEADERBOARD_AWARD => new(WinLastWeek, Clicks("En İyiler", "Rozeti Al")),
        LEAGUE_COMPLETE => new(WinLeague, Clicks("LeagueButton", "Ödülü Al"), "claim"),
        TOURNAMENT_RULES => new(JoinTournament, Clicks("Kurallar")),
        SPIN_WINNERS_WHEEL => new(LogIn, Clicks("WinnersWheelButton", "ÇEVİR")),
        AVATARS_SELECTION => new(LogIn, Clicks("ProfileButton", "Avatarı Değiştir", "Avatar_2", "Color_F2A7B3", "Kaydet")),
        CHANGE_NAME => new(
            LogIn, Then(Clicks("ProfileButton", "İsmi Değiştir"), Types("NameInput", "Deniz"), Clicks("Değiştir", "Kabul Et"))),
        PROFILE_VIEWS => new(LogIn, Clicks("ProfileButton", "Profilime Bakanlar")),
        COMPLAINTS => new(Chat, Then(Clicks("Şikayet"), Types("ComplaintInput", "Çok kaba."), Clicks("Gönder"))),
        PRIVATE_CHAT_DELETE => new(Chat, ClearChat),
        RATE_US => new(BreakThePot, Clicks("Star_2", "Gönder")),
        DELETE_ACCOUNT => new(LogIn, DeleteAccount),
        ACTIVATE_ACCOUNT => new(
            Then(LogIn, DeleteAccount, game => game.WaitToSee("Hesabımı Geri Al")), Clicks("Hesabımı Geri Al")),
        VELNOR_GAME_ANALYTICS_SESSION => new(LogIn, StayAway),
        _ => throw new ArgumentOutOfRangeException(nameof(call), call, "No player's way leads to this call yet."),
    };

    /// <summary>
    /// Without an action every call matches, so the caller has to narrow the calls down by path
    /// itself. With one, either the query parameter equals it or the call's text holds the word in
    /// double quotes. The quotes matter: "claim" is found in a text with "action":"claim", but not
    /// in one that only has "claimed".
    /// </summary>
    public bool Concerns(WebCall call) =>
        Action is null || call.Query("action") == Action || call.Text().Contains($"\"{Action}\"", StringComparison.Ordinal);

    /// <summary>
    /// Builds one action out of several and runs nothing until that action is invoked. The steps
    /// then run in the order given, and one that throws keeps the later ones from running.
    /// </summary>
    private static Action<Journey> Then(params Action<Journey>[] steps) => game => Array.ForEach(steps, step => step(game));

    // A failure on the way may hold up a click for as long as a call and its retry take.
    private static Action<Journey> Clicks(params string[] targets) =>
        game => Array.ForEach(targets, target => game.Click(target, 30));

    /// <summary>
    /// The typing step names no field, so the click on the field has to come directly before it.
    /// Through Clicks it gets the same patience of 30 as the other clicks.
    /// </summary>
    private static Action<Journey> Types(string field, string text) => Then(Clicks(field), game => game.Type(text));

    /// <summary>
    /// Stands in where a half of a route needs no step. A route with it as both halves, such as
    /// LOGIN_BONUS, expects the client to make the call without the player doing anything.
    /// </summary>
    private static void Nothing(Journey game) { }

    private static void LogIn(Journey game) => game.LogInAsGuest();

    /// <summary>
    /// Set on the server before the player logs in, so that the login in the route's cause already
    /// meets the waiting rewards.
    /// </summary>
    private static void AwaitRewards(Journey game) => game.Server.Rewards.AreWaiting = true;

    /// <summary>
    /// Writes the flag into the client's own storage, not to the server. For
    /// TUTORIAL_FINISHED_ON_SERVER it comes after PassTutorial and before the restart, so the
    /// client starts again wanting the tutorial while the server has it down as finished.
    /// </summary>
    private static void AskForTutorial(Journey game) =>
        game.Get<IPersistenceService>().SaveData(PersistenceKeys.Tutorial.Show, true);

    /// <summary>
    /// Needs a player who has logged in: the account is looked up by the journey's user id, and a
    /// missing one would end in a null reference.
    /// </summary>
    private static void PassTutorial(Journey game) =>
        game.Server.Run(server => server.Accounts.Find(game.UserId)!.HasFinishedTutorial = true);

    /// <summary>
    /// Leaves a signed-out client that has known two accounts, a guest and "Deniz". The route's
    /// cause then picks "Deniz" by name, so the name typed here and the one clicked there must stay
    /// equal.
    /// </summary>
    private static void SignInTwiceAndOut(Journey game)
    {
        game.LogInAsGuest().SignOut();
        Then(Clicks("Facebook ile Giriş"), Types("SignInName", "Deniz"))(game);
        game.Press(Key.Enter);
        // The menu shows that the second login has gone through. Signing out sooner would cut it
        // short, and the account would not be there to choose.
        game.WaitForMenu();
        game.SignOut();
    }

    /// <summary>
    /// Moves the bag forward by an hour less the given seconds. With 0 it gains 3,600 seconds and
    /// the route can click the claim button at once; with 600 it gains 3,000, stays 600 short, and
    /// the route goes through the bag's popup and a video. The restart comes last, so that the
    /// client starts against the changed state.
    /// </summary>
    private static void FillBagIn(Journey game, int seconds)
    {
        game.LogInAsGuest().Wait(0.5);
        game.Server.Rewards.HurryBag(game.UserId, TimeSpan.FromSeconds(3_600 - seconds));
        game.Restart();
    }

    /// <summary>
    /// Lays out an older app's database in the device's data folder before the login that is to
    /// migrate it. The tables stay empty, since their presence is enough to bring about the call.
    /// Running it twice on one device would fail, because the tables would already exist.
    /// </summary>
    private static void LeaveOldChats(Journey game)
    {
        var folder = Path.Combine(game.Device.DataFolder, "PreviousApp/data/data/com.velnor.tavrolin.android/databases");
        // CreateDirectory makes the missing folders and returns the full path in one go. Pooling
        // is off because a pooled connection keeps the file open after it is disposed, which could
        // get in the way of the client's own use of it.
        using var old = new SqliteConnection(
            $"Data Source={Directory.CreateDirectory(folder).FullName}/Tavrolin_V2.db;Pooling=false");
        old.Open();
        using var fill = new SqliteCommand("""
            CREATE TABLE PrivateChatList (_id, me, fuid);
            CREATE TABLE Users (_id, name, fuid);
            CREATE TABLE PrivateChatBlockList (_id, me, fuid);
            CREATE TABLE PrivateChatHistory (_id, chat_id, sender, receiver, message, creatingdate, isRead, isSended);
            """, old);
        fill.ExecuteNonQuery();
    }

    private static void OpenSponsorsPoster(Journey game)
    {
        var carousel = game.LogInAsGuest().Find<PosterAreaDynamicContentController>().Node.Get<ScrollSnapView>()!;
        // The carousel fills up after login, so its pages are read only once there is more than
        // one.
        game.WaitUntil(() => carousel.NumberOfPanels > 1);
        var posters = carousel.Panels.Select(page => page.Get<PosterImageViewController>()!).ToList();
        // The position among the panels is used as the index of the toggle too, so both lists must
        // have the same order. If no poster had campaign 102, the index would be -1 and the next
        // line would throw.
        var page = posters.FindIndex(poster => poster.activeCampaign.id == 102);
        // Turns the carousel to the poster's page first, because its button has to be on show
        // before it can be clicked.
        game.Click(carousel.Toggles[page]);
        game.Click(posters[page].clickBTN);
    }

    /// <summary>
    /// The place among the winners is given after login, as it needs the user id, and the restart
    /// makes the client meet it. The sheet about last week then opens by itself and has to be
    /// closed, or it would lie over the button that the cause clicks.
    /// </summary>
    private static void WinLastWeek(Journey game)
    {
        game.Server.TopLists.PutAmongWinners(game.LogInAsGuest().UserId);
        game.Restart();
        game.WaitToSee("Geçen Haftanın En İyileri");
        game.Click("Close");
    }

    /// <summary>
    /// Does without a restart: going to the top list and back enters the menu anew, with the award
    /// by then waiting on the server.
    /// </summary>
    private static void WinLeague(Journey game)
    {
        game.Server.League.Put(game.LogInAsGuest().UserId, LeagueState.Claim, place: 2);
        Clicks("En İyiler", "BackButton")(game);
    }

    private static void JoinTournament(Journey game)
    {
        game.LogInAsGuest().OpenTournaments();
        game.StartTournament(TournamentType.DUELLO);
        game.Click("Ödüller");
    }

    /// <summary>
    /// Leaves an open chat with one friend and one message said. ClearChat and the complaint route
    /// both go on from this screen, and befriending has to come before the popup, whose list it
    /// fills.
    /// </summary>
    private static void Chat(Journey game)
    {
        var regular = game.Server.Run(server => server.Get<Regulars>().All[0].Id);
        game.LogInAsGuest().Befriend(regular);
        game.OpenChatPopup();
        game.ChatWith(regular);
        game.Say("Selam");
    }

    private static void ClearChat(Journey game)
    {
        game.Click("EndChat");
        game.Wait(1);
        // Single holds because Chat befriended one player only; a second friend in the approach
        // would make this throw. Of the row's option buttons the one that can be clicked at the
        // moment is taken, and it uncovers the clear button.
        var row = game.Visible<FriendsListItem>().Single();
        game.Click(row.optionButtons.First(game.CanClick));
        game.Click(row.clearChatButton);
    }

    /// <summary>
    /// Plays no hand. The client's rating service is handed a made-up result in which this player
    /// won and broke the pot, after the server has been set to ask for ratings. The check for the
    /// popup must follow the result that it judges.
    /// </summary>
    private static void BreakThePot(Journey game)
    {
        game.Server.Run(server => server.Get<Ratings>().IsAsking = true);
        var rating = game.LogInAsGuest().Get<IRateUsService>();
        rating.CheckFinishHand(new HandOverResponseModel { winnerIdList = [game.UserId], potBreak = true });
        rating.CheckShowRateUsPopup();
    }

    /// <summary>
    /// Goes through to the last confirmation. It serves as a cause for DELETE_ACCOUNT and as part
    /// of the approach for ACTIVATE_ACCOUNT, which then waits for the offer to take the account
    /// back.
    /// </summary>
    private static void DeleteAccount(Journey game)
    {
        game.OpenSettings();
        Then(Clicks("Yönet", "Hesabı Sil", "Devam Et", "Anladım"), Types("ConfirmWord", "onayla"), Clicks("Hesabımı Sil"))(game);
    }

    private static void StayAway(Journey game)
    {
        game.Stage.SetPaused(true);
        // One step while paused lets the client notice the pause before the clock jumps, so the 31
        // seconds count as time away.
        game.Step();
        game.World.Clock.Advance(TimeSpan.FromSeconds(31));
        game.Stage.SetPaused(false);
    }
}
