/*
 * Fills the shop part of each login reply. The constructor serves the pack pictures and subscribes
 * Stock to the login's Replying event; Stock then picks the shop front and wraps the catalogue's
 * packs in entries, whose public properties are the fields that the client gets.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;

namespace Tavrolin.Server.Shop;

/// <summary>Hands out the catalogue at login. So that both fronts can be tried, social players get the older shop.</summary>
public sealed class Shelves
{
    public const string PicturePath = "/img/packs/";

    private readonly ServerContext _server;

    public Shelves(ServerContext server)
    {
        _server = server;
        server.Web.MapPictures(PicturePath, "Shop/Pictures/");
        server.Get<WebLogin>().Replying += Stock;
    }

    private static IEnumerable<Entry> Shelf(string type, IReadOnlyList<Pack> packs) =>
        packs.Select(pack => new Entry(pack, type));

    private void Stock(Account account, LoginReply reply)
    {
        reply.Shop = account.SocialId is null ? "market" : "old_market";
        reply.Configurations.PacketImagesUrl = _server.Web.Root + PicturePath;
        reply.Configurations.BuyInfo = new
        {
            WindowTitle = "Mağaza",
            Hidden = Shelf("hidden", Catalogue.Hidden),
            Zt = Shelf("zt", Catalogue.Zt),
            Vip = Shelf("vip", Catalogue.Vip),
            Ticket = Shelf("ticket", Catalogue.Tickets),
            Elite = Shelf("elite", Catalogue.Elite),
            Jeton = Shelf("jeton", Catalogue.Jeton),
        };
    }

    private sealed class Entry(Pack pack, string type)
    {
        public string Id => pack.Id;

        public string Title => pack.Title;

        public string Img => pack.Id;

        public string Type => type;

        /// <summary>
        /// The first positive amount in this order is the one shown: zt_5 gives "5000000" and
        /// leaves its 7 VIP days to Promo, while vip_1 gives "7".
        /// </summary>
        public string Point =>
            $"{Array.Find([pack.Zt, pack.Tickets, pack.Jeton, pack.VipDays, pack.EliteDays], amount => amount > 0)}";

        /// <summary>
        /// The invariant culture keeps the decimal point, as in "19.99"; a Turkish locale would
        /// write a comma.
        /// </summary>
        public string Price => pack.Price.ToString(CultureInfo.InvariantCulture);

        [JsonPropertyName("price_old")] public string OldPrice => $"{pack.OldPrice}";

        public string Promo => HasFreeVip ? $"{pack.VipDays}" : "0";

        [JsonPropertyName("promo_type")] public string PromoType => HasFreeVip ? "vip" : "";

        public string MostAdvantages => pack.IsBestValue ? "true" : "false";

        /// <summary>
        /// VIP days count as a gift only beside ZT; in a VIP pack they are the goods themselves, so
        /// its Promo stays "0".
        /// </summary>
        private bool HasFreeVip => pack is { Zt: > 0, VipDays: > 0 };
    }
}
