using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;
using Tavrolin.Server.Login;

namespace Tavrolin.Driver;

/// <summary>Rounds of play that end where they began, so that whatever has grown between two of them is a leak.</summary>
public sealed class LongEvening(Journey game)
{
    public const int ScreenChangesPerTour = 9;
    public const int HandsPerRound = 2;

    /// <summary>Inactive ones included.</summary>
    public List<Node> Nodes =>
        [.. game.Stage.Scenes.ActiveNodes.OfType<Scene>().SelectMany(scene => scene.Subtree(includeInactive: true))];

    public int Listeners => ((EventDispatcher)game.Get<IEventDispatcher>()).ListenerCount;

    /// <summary>From the menu through the settings, the top lists, the tournaments, a table, the rooms and two popups.</summary>
    public void TourTheScreens()
    {
        ResetMoney();
        Visit(game.OpenSettings, leave: "BackButton");
        Visit(() => game.Click("En İyiler"));
        Visit(game.OpenTournaments);
        Visit(() => game.Click("ZT Al"));
        Visit(game.OpenChatPopup);
        Visit(() =>
        {
            game.SitDown();
            game.WaitForDeal();
            game.Click("Back");
            game.Click("Evet");
            game.WaitForRooms();
        });
    }

    /// <summary>A table whose chat is full already: it keeps its last hundred lines, and the bots congratulate.</summary>
    public static Journey AtTable()
    {
        var game = Journey.AtTable(Rigs.Finish());
        var bot = game.ServerTable.Seats[1]!.Id;
        for (var i = 0; i < 100; i++)
            game.Fire(
                EventNames.Chat.TABLE_CHAT_RESPONSE,
                new TableChatResponseModel { id = bot, username = "Ali", message = "Bol şans" });
        game.Wait(5);
        return game;
    }

    /// <summary>After <see cref="AtTable"/>: wins after a turn of everyone, then loses to a bot.</summary>
    public void WinAndLose()
    {
        var me = new RackPlayer(game);
        me.Move(Rigs.Spare, RackPlayer.Discard);
        me.WaitForTurn();
        game.Click("Seri Diz");
        game.Wait(0.5);
        me.Move(RackPlayer.Pile, me.Picture.Replace("|", "").LastIndexOf('.'));
        me.Move(game.Server.Tables.HandOf(game.UserId).Except(Rigs.Melds).Single(), RackPlayer.Indicator);
        WaitForNextHand();

        me.Move(Rigs.Spare, RackPlayer.Discard);
        game.Server.Tables.MakeBotFinish(game.UserId, seat: 2);
        WaitForNextHand();
    }

    private void Visit(Action open, string? leave = null)
    {
        open();
        game.Wait(1.5);
        if (leave is null) game.Press(Key.Escape);
        else game.Click(leave);
        game.WaitForMenu();
        game.Wait(0.5);
    }

    private void WaitForNextHand()
    {
        game.Server.Tables.RigNextDeal(Rigs.Finish());
        game.WaitToSee("Devam Et", 30);
        ResetMoney();
        game.WaitUntil(() => game.ServerTable.Turn is not null, 30, "the next hand");
        game.Wait(2);
    }

    // Else the player would outgrow the room, or be unable to pay for it.
    private void ResetMoney()
    {
        var account = game.ServerAccount;
        game.Server.Run(server => server.Wallet.Set(account, Currency.Money, WebLogin.GuestMoney));
    }
}
