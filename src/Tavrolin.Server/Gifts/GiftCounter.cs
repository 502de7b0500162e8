/*
 * Offers the gift list and pictures on the web, and sells gifts over the socket. Send checks an
 * order, charges the sender, puts the gift on the receiver and then tells the whole table. The
 * constructor needs TableDirectory and WebLogin to have been added to the server already.
 */
using System.Text.Json.Serialization;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Gifts;

/// <summary>Sells gifts to seated players, for any person or invited regular seated with them or for themselves.</summary>
public sealed class GiftCounter
{
    private const string PicturePath = "/img/gifts/";

    private readonly TableDirectory _tables;
    private readonly Wallet _wallet;

    public GiftCounter(ServerContext server)
    {
        (_tables, _wallet) = (server.Get<TableDirectory>(), server.Wallet);
        server.Web.MapGet("/gameservice/getGifts.php", _ => new
        {
            Gifts = Gift.All.Select(gift =>
                new Entry(gift.Id, gift.Name, gift.Price, Active: true, (int)gift.Category, Type: "0")),
        });
        server.Web.MapPictures(PicturePath, "Gifts/Pictures/");
        server.Commands.Map<Order>(Command.SendGift, Send);
        // Root is read as each login is answered, because features are built before the web host
        // starts.
        server.Get<WebLogin>().Replying += (_, reply) => reply.Configurations.GiftImagePath = server.Web.Root + PicturePath;
    }

    private void Send(Session session, Order order)
    {
        // The conditions stop at the first failure, and TryCharge comes last because it takes the
        // money. A çay for a bot that is not a guest is thus refused with its price of 100 still
        // unspent. Each failure gives the same GiftError.
        var sender = session.Account;
        if (_tables.TableOf(sender) is not { Setup.IsMatch: false } table
            || table.MemberOf(sender) is not { IsWatcher: false }
            || table.Players.FirstOrDefault(player => player.Account.Id == order.ReceiverId) is not { } receiver
            || receiver is { IsBot: true, IsGuest: false }
            || Gift.All.FirstOrDefault(known => known.Id == order.GiftId) is not { } gift
            || !_wallet.TryCharge(sender, Currency.Money, gift.Price))
        {
            session.Refuse(ErrorCode.GiftError);
            return;
        }

        // Replaces the gift the receiver had, so a player shows one at a time.
        receiver.Gift = gift.Id;
        // Sent after the charge, so SenderMoney is the balance that remains.
        table.Broadcast(
            Command.ReceiveGift,
            new Delivery(sender.Id, sender.Name, receiver.Account.Id, sender.Money, gift.Id, GiftType: 0, Permanent: false));
    }

    private sealed record Entry(
        [property: JsonPropertyName("gift_id")] string Id, string Name, int Price, bool Active, int Category, string Type);

    /// <summary>
    /// Either id may be missing; null matches no player and no gift, so such an order is refused
    /// before any charge.
    /// </summary>
    private sealed record Order(string? ReceiverId, string? GiftId);

    private sealed record Delivery(
        string SenderId, string SenderName, string ReceiverId, long SenderMoney, string GiftId, int GiftType, bool Permanent);
}
