/*
 * Plays the gift panel at a table against a running server, from choosing a gift to seeing it on
 * the seat. The first test goes through the panel's own buttons and its price question, then lets
 * a second client check what a newcomer to the table is shown. The second test passes over the
 * panel and fires the request event itself, so that the refusal is seen to hold without the
 * panel's help.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Economy.Gifts;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Server.Gifts;
using Balance = Tavrolin.Server.Accounts.Currency;

namespace Tavrolin.Tests.Journeys;

public class GiftJourneys
{
    [Fact]
    public void A_gift_is_chosen_paid_for_and_stays_on_the_seat()
    {
        using var game = Journey.AtTable();
        var before = game.Get<IPlayerService>().GetPlayerMoney;
        game.Click("GiftButton");
        game.WaitToSee("İçecekler");
        var send = game.Find<GiftPanelView>().sendGiftButton;

        foreach (var (tab, gift) in new[] { ("İçecekler", "cay"), ("Eğlence", "zar"), ("Özel", "nazar"), ("Hayvanlar", "kedi") })
        {
            game.Click(tab);
            // Changing tabs must drop the earlier choice, so after each tab the send button stays
            // disabled until a gift of that tab is clicked.
            Assert.False(send.Interactable);
            game.Click($"Gift {gift}");
            game.Wait(0.3);
            game.Picture($"Gifts-{gift}");
        }

        game.Click(send);
        game.WaitToSee("1500 zt tutarındaki");
        game.Click("Hayır");
        // Hayır charges nothing, so the purchase starts again from the gift button, and the 1500
        // taken below belongs to this second round alone.
        foreach (var button in (string[])["GiftButton", "Hayvanlar", "Gift kedi", "Gönder", "Evet"]) game.Click(button);
        game.Wait(2);
        game.Picture("GiftOnSeat");
        Assert.Equal(before - 1500, game.Get<IPlayerService>().GetPlayerMoney);
        Assert.Single(game.Audio.Played, "Sounds/receiveGiftClip");

        var (tableId, receiver) = (game.ServerTable.Id, game.UserId);
        // The watcher joins after the delivery, so it can know the gift only from what a newcomer
        // is told about the table.
        var watcher = game.AddClient().LogInAsGuest();
        watcher.Get<IGameTableService>().EnterTableRequest(PlayerSide.JOIN_AUDIENCE, tableId);
        watcher.WaitForScreen(ScreenName.Game);
        watcher.Wait(1);
        Assert.All(
            [game, watcher],
            client => Assert.EndsWith("/kedi.png", client.Entities.GetEntityWithPlayer(receiver)!.playerGiftUrl.value));
    }

    [Fact]
    public void An_unknown_or_too_dear_gift_or_an_absent_receiver_costs_nothing()
    {
        using var game = Journey.AtTable();
        var (id, dearest) = (game.UserId, Gift.All.MaxBy(gift => gift.Price)!);
        // One less than the dearest price is the largest balance that must still be refused.
        game.Server.Run(server => server.Wallet.Set(server.Accounts.Find(id)!, Balance.Money, dearest.Price - 1));
        var deliveries = game.Record(EventNames.Game.ADD_GIFT_TO_PLAYER);

        foreach (var (receiver, gift) in new[] { (id, "yok"), (id, dearest.Id), ("42", "cay") })
            game.Fire(
                CommandType.SEND_GIFT.GetRequestEventName(), new SendGiftRequestModel { receiverId = receiver, giftId = gift });
        game.Wait(1);

        Assert.Empty(deliveries);
        Assert.Equal(dearest.Price - 1, game.Get<IPlayerService>().GetPlayerMoney);
    }
}
