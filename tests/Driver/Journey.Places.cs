/*
 * Takes a client from the login screen to a named screen by clicking through the ones before it.
 * GoTo and From call each other: a case names the preceding screen and the clicks that lead on
 * from it, and the recursion ends at a login. MatchMaking, for instance, first passes Menu,
 * Tournament and TournamentProgress. Nobody may be signed in at the start, because each route
 * begins with a login.
 */
using Tavrolin.Client.Lobby.Carousel;
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Server.Rankings;

namespace Tavrolin.Driver;

public partial class Journey
{
    /// <summary>Clicks its way from a new profile to any screen that comes after the login.</summary>
    public void GoTo(ScreenName screen)
    {
        // A screen without a case gets no clicks, only the wait below.
        switch (screen)
        {
            case ScreenName.Menu: LogInAsGuest(); break;
            case ScreenName.Login: From(ScreenName.Settings, "Çıkış Yap"); break;
            case ScreenName.Settings: From(ScreenName.Menu, "SideMenuHandle", "Ayarlar"); break;
            case ScreenName.Tutorial: From(ScreenName.Settings, "Öğren"); break;
            case ScreenName.AccountManage: From(ScreenName.Settings, "Yönet"); break;
            case ScreenName.SelectRoom: From(ScreenName.Menu, CarouselTags.Rooms); break;
            case ScreenName.Game: From(ScreenName.Menu, "Hemen Oyna"); break;
            case ScreenName.TopList: From(ScreenName.Menu, "En İyiler"); break;
            case ScreenName.WinnersWheel: From(ScreenName.Menu, "WinnersWheelButton"); break;
            case ScreenName.Tournament: From(ScreenName.Menu, CarouselTags.Tournaments); break;
            case ScreenName.TournamentAwards: From(ScreenName.TournamentProgress, "Ödüller"); break;
            case ScreenName.TournamentRules: From(ScreenName.TournamentProgress, "Kurallar"); break;
            case ScreenName.MatchMaking: From(ScreenName.TournamentProgress, "Oyna"); break;
            // No click is needed: matchmaking moves on by itself while the wait below runs.
            case ScreenName.GameTournament: From(ScreenName.MatchMaking); break;
            case ScreenName.TournamentProgress:
                From(ScreenName.Tournament);
                StartTournament(TournamentType.DUELLO);
                break;
            case ScreenName.League:
                From(ScreenName.TopList);
                // UserId needs a signed-in user, so the server can be told the place only after
                // From has logged in.
                Server.League.Put(UserId, LeagueState.Running, place: 25);
                ClickAll("BackButton", "LeagueButton");
                break;
            case ScreenName.DeletedAccount:
                From(ScreenName.AccountManage, "Hesabı Sil", "Devam Et", "Anladım", "ConfirmWord");
                Type("onayla");
                Click("Hesabımı Sil");
                break;
            // Signs in with Facebook under a typed name, so it cannot build on From, whose routes
            // log in as a guest.
            case ScreenName.TournamentTicketShop:
                ClickAll("Facebook ile Giriş", "SignInName");
                Type("Deniz");
                Press(Key.Enter);
                WaitForMenu();
                ClickAll(CarouselTags.Tournaments, "TicketShopButton");
                break;
        }

        WaitForScreen(screen, seconds: 20);
        // WaitForScreen only checks which screen is active; this pause comes before an outer From
        // clicks on.
        Wait(0.6);
    }

    private void From(ScreenName screen, params string[] clicks)
    {
        GoTo(screen);
        ClickAll(clicks);
    }

    private void ClickAll(params string[] clicks) => Array.ForEach(clicks, textOrName => Click(textOrName));
}
