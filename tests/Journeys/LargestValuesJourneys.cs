/*
 * Fills an account with very large balances and long names, then walks through the screens to see
 * whether any figure is cut off. The constructor prepares the account before each test and leaves
 * the client on the menu. Each test then moves from screen to screen and calls Look, which takes
 * the picture and makes the check, while Visit wraps it in a trip from the menu and back.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Server.Accounts;
using Tavrolin.Tests.Server.Tables;
using Currency = Tavrolin.Server.Accounts.Currency;

namespace Tavrolin.Tests.Journeys;

/// <summary>A name may end in an ellipsis; a figure never may.</summary>
public sealed class LargestValuesJourneys : IDisposable
{
    private const string Name = "Muhammedmustafa Karaosmanoğlu";
    /// <summary>
    /// Twenty characters, chosen for wide letters and for capitals with marks above and below.
    /// </summary>
    private const string WideName = "ŞĞÜİÖÇWWWWMMMMŞĞÜİÖÇ";

    private readonly Journey _game = Journey.AtMenu();

    /// <summary>
    /// The values are written on the server while the client is already logged in, so the client is
    /// restarted to load them all with a new login.
    /// </summary>
    public LargestValuesJourneys()
    {
        var account = _game.Account;
        _game.Server.Run(server =>
        {
            (account.Name, account.Award) = (Name, TopListAward.Gold);
            // Twelve digits become fifteen characters once the dots are in: 999.999.999.999.
            server.Wallet.Set(account, Currency.Money, 999_999_999_999);
            server.Wallet.Set(account, Currency.Jeton, 888_888);
            server.Wallet.Set(account, Currency.Tickets, 88_888);
            server.Wallet.Extend(account, Membership.Vip, TimeSpan.FromDays(30));
            server.Wallet.Extend(account, Membership.Elite, TimeSpan.FromDays(30));
        });
        _game.Restart();
        _game.WaitForMenu();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Billions_are_shown_whole_in_the_lobby()
    {
        Look("Menu");
        Visit("ProfileButton", "Profile", wayBack: "Close");
        Visit("En İyiler", "TopList");
        Visit("WinnersWheelButton", "WinnersWheel");
        _game.OpenTournaments();
        Look("Tournament");
        _game.StartTournament(TournamentType.KLASIK);
        _game.WaitForLadder(1);
        Look("TournamentProgress");
        _game.Click("Oyna");
        Look("MatchMaking");
    }

    [Fact]
    public void Billions_are_shown_whole_at_the_dearest_table()
    {
        _game.SitDown();
        _game.WaitForDeal();
        _game.Wait(8);
        Look("Game");
        _game.Press(Key.Escape);
        _game.Click("Evet");
        _game.WaitForRooms();
        Look("SelectRoom");
    }

    [Fact]
    public void The_widest_name_fits_among_friends_at_the_seats_and_on_the_result()
    {
        var guest = _game.AddClient().LogInAsGuest();
        var guestId = guest.UserId;
        _game.Server.Run(server =>
        {
            var account = server.Accounts.Find(guestId)!;
            account.Name = WideName;
            server.Wallet.Set(account, Currency.Money, 999_999_999_999);
        });
        // The guest logged in under its old name, and the restart makes it load the new one.
        guest.Restart();
        guest.WaitForMenu();
        _game.Befriend(guestId);
        _game.OpenChatPopup();
        Look("Friends");
        _game.Press(Key.Escape);
        _game.WaitForMenu();

        // The deal is rigged so that FinishOn can end the hand with the spare tile, which brings
        // up the winner's result.
        _game.SitDown(Rigs.Finish());
        _game.Server.Tables.BotsTakeDiscards = false;
        _game.WaitForDeal();
        var tableId = _game.ServerTable.Id;
        // The guest takes a seat and does not just watch, so that the wide name has to fit beside
        // the table.
        guest.Get<IGameTableService>().EnterTableRequest(PlayerSide.UP_PLAYER, tableId);
        guest.WaitForScreen(ScreenName.Game);
        Look("GameSeats");

        _game.Wait(3);
        _game.FinishOn(Rigs.Spare);
        _game.WaitToSee("Siz Kazandınız!");
        Look("EndOfHand");
        // A turn is set again only when the next hand is under way, so the picture shows the seats
        // with the balances after the win.
        _game.WaitUntil(() => _game.ServerTable.Turn is not null, what: "the next hand");
        Look("GameAfterTheWin");
        _game.Press(Key.Escape);
        _game.Click("Evet");
        _game.WaitForRooms();
        Look("SelectRoomAfterTheWin");
    }

    /// <summary>
    /// Has to start on the menu and ends there, so calls can follow one another. Views without a
    /// BackButton name their own way back.
    /// </summary>
    private void Visit(string button, string view, string wayBack = "BackButton")
    {
        _game.Click(button);
        Look(view);
        _game.Click(wayBack);
        _game.WaitForMenu();
    }

    /// <summary>
    /// Gives the names from the node up to the root, so a failure reads from the label outwards and
    /// shows where to look.
    /// </summary>
    private static IEnumerable<string> Chain(Node node)
    {
        for (var n = node; n is not null; n = n.Parent) yield return n.Name;
    }

    /// <summary>
    /// The wait comes first so that an opening screen has time to settle before it is judged. The
    /// pictures carry the suffix Largest, which keeps them apart from those of other tests.
    /// </summary>
    private void Look(string view)
    {
        _game.Wait(2);
        _game.Picture($"{view}Largest");
        // One digit is enough to make a cut label a failure: 999.999… fails, while a shortened
        // name without digits passes. A label that mixes a name with a figure counts as a figure.
        var cutFigures = _game.Visible<Label>().Where(label => label.IsCut && label.PlainText.Any(char.IsAsciiDigit));
        Assert.Empty(cutFigures.Select(label => $"{label.PlainText} in {string.Join('/', Chain(label))}"));
    }
}
