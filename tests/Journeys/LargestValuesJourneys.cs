using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;

namespace Tavrolin.Tests.Journeys;

/// <summary>A name may end in an ellipsis; a figure never may.</summary>
public sealed class LargestValuesJourneys : IDisposable
{
    private const string Name = "Muhammedmustafa Karaosmanoğlu";

    private readonly Journey _game = Journey.AtMenu();

    public LargestValuesJourneys()
    {
        var account = _game.Account;
        _game.Server.Run(server =>
        {
            (account.Name, account.Award) = (Name, TopListAward.Gold);
            server.Wallet.Set(account, Currency.Money, 98_888_888_888);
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

    private void Visit(string button, string view, string wayBack = "BackButton")
    {
        _game.Click(button);
        Look(view);
        _game.Click(wayBack);
        _game.WaitForMenu();
    }

    private void Look(string view)
    {
        _game.Wait(2);
        _game.Picture($"{view}Largest");
        Assert.Empty(_game.Visible<Label>().Where(label => label.IsCut && label.PlainText.Any(char.IsAsciiDigit)).Select(label => label.PlainText));
    }
}
