/*
 * Builds the server's features one by one and registers each with the server. The constructors do
 * the work: they define database tables, map web calls and socket commands, and fetch the features
 * they depend on. The order of the lines is therefore a dependency order, and a feature has to
 * stand below each one that its constructor asks for.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Analytics;
using Tavrolin.Server.Avatars;
using Tavrolin.Server.Chat;
using Tavrolin.Server.Friends;
using Tavrolin.Server.Gifts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Links;
using Tavrolin.Server.Login;
using Tavrolin.Server.Pages;
using Tavrolin.Server.Profiles;
using Tavrolin.Server.Rankings;
using Tavrolin.Server.Rating;
using Tavrolin.Server.Rewards;
using Tavrolin.Server.Rooms;
using Tavrolin.Server.Shop;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Tournaments;

namespace Tavrolin.Server;

/// <summary>
/// Everything the server offers. A feature's constructor creates its tables and maps its calls; it may ask for the
/// features above it.
/// </summary>
internal static class Features
{
    public static void AddTo(ServerContext server)
    {
        server.Add(new ConfigurationEndpoint(server));
        server.Add(new Collector(server));
        // FriendRequests looks this up when a request comes in and not in its constructor, so that
        // use sets no order between the two.
        server.Add(new TableDirectory(server));
        server.Add(new WebLogin(server));
        server.Add(new SocketLogin(server));
        server.Add(new Tutorial(server));
        server.Add(new AccountDeletion(server));
        server.Add(new PrivacyPolicy(server));
        server.Add(new AwardCodes(server));
        server.Add(new Ratings(server));
        server.Add(new AvatarFeature(server));
        server.Add(new Shelves(server));
        server.Add(new Payments(server));
        server.Add(new PlayCommands(server));
        server.Add(new Reconnection(server));
        server.Add(new RoomLists(server));
        server.Add(new Seating(server));
        server.Add(new GiftCounter(server));
        server.Add(new CampaignPages(server));
        server.Add(new MarketCampaigns(server));
        server.Add(new Posters(server));
        server.Add(new SupportDesk(server));
        server.Add(new SponsorCodes(server));
        server.Add(new DailyBonus(server));
        server.Add(new WeeklyTickets(server));
        server.Add(new BonusBag(server));
        server.Add(new WinnersWheel(server));
        // Adding this creates no bots; they are made when its list is first read.
        server.Add(new Regulars(server));
        server.Add(new Careers(server));
        server.Add(new Ladders(server));
        server.Add(new Matchmaking(server));
        server.Add(new TournamentCalls(server));
        server.Add(new Scoreboard(server));
        server.Add(new Medals(server));
        server.Add(new TopLists(server));
        server.Add(new League(server));
        // Has to stay above FriendRequests and PrivateChat, whose constructors both fetch it.
        server.Add(new Friendships(server));
        server.Add(new FriendRequests(server));
        // Has to come before PrivateChat, which fetches it. Its constructor also adds a missing
        // column to an existing message table, so that is done before any chat command is mapped.
        server.Add(new ChatArchive(server));
        server.Add(new PrivateChat(server));
        server.Add(new Invitations(server));
        server.Add(new PlayRecords(server));
        server.Add(new ProfileViews(server));
        server.Add(new NameChanges(server));
        server.Add(new ProfileDetails(server));
        server.Add(new Complaints(server));
    }
}
