/*
 * Leads a player with a friend, a chat, a league place and a reward through the lobby and to a
 * table while replies have values missing. FindTheMenu comes before each visit and before the
 * table, and is what fails when a screen cannot be left.
 */
using Tavrolin.Client.Lobby.Carousel;
using Tavrolin.Client.Table.Screen.Seats;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Rankings;

namespace Tavrolin.Tests.Journeys.WebFaults;

/// <summary>
/// What a reply leaves behind may do harm only screens later, so these go everywhere with holes in every reply.
/// </summary>
public sealed class HoledTourJourneys
{
    /// <summary>
    /// Each row is a path from the menu, clicked in order. A target out of reach is passed over and
    /// the rest of its row is still tried.
    /// </summary>
    private static readonly string[][] Visits =
    [
        ["Odalar", "NextRoom"],
        ["Masa Aç"],
        ["ZT Al", "TabZT", "TabVIP", "TabTICKET", "TabJETON", "TabELITE"],
        ["En İyiler", "Tüm Zamanlar", "Geçen Hafta", "RulesButton"],
        ["LeagueButton", "InfoButton"],
        ["WinnersWheelButton", "Altın", "Bronz", "ÇEVİR"],
        ["BagOpenButton"],
        ["ChatButton", "SOHBET"],
        ["ProfileButton", "Avatarı Değiştir", "Avatar_2", "Kaydet"],
        ["ProfileButton", "Profilime Bakanlar"],
        ["SideMenuHandle", "Ayarlar", "Yönet"],
        [CarouselTags.Tournaments, "StartButton", "Ödüller", "Kurallar"],
    ];

    [Theory]
    [InlineData(30)]
    [InlineData(16)]
    [InlineData(60)]
    public void Every_visit_ends_at_the_menu(int seed)
    {
        using var game = Journey.AtMenu();
        var regular = game.Server.Run(server => server.Get<Regulars>().All[0].Id);
        // All this is set up while replies are still whole. The restart then loads it again with
        // holes.
        game.Befriend(regular);
        game.OpenChatPopup();
        game.ChatWith(regular);
        game.Say("Selam");
        game.Server.League.Put(game.UserId, LeagueState.Running, place: 5);
        game.Server.Rewards.PutOnDay(game.UserId, day: 2);

        game.Server.Disturb(".php", SpoiltReplies.Holed(seed, oneIn: 8));
        game.Restart();
        foreach (var visit in Visits)
        {
            game.FindTheMenu();
            foreach (var target in visit)
            {
                game.TryClick(target);
                game.Wait(0.7);
            }
        }

        game.FindTheMenu();
        game.SitDown();
        game.WaitForDeal();
        // Unlike the visits, this click is not optional: a seated player must be there.
        game.Click(game.Visible<PlayerViewController>().First().profileButton);
        game.Wait(1);
        game.TryClick("Hediye");
        game.Wait(1);
    }
}
