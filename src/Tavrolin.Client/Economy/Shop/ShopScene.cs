/*
 * Builds the older shop's popup and hands its nodes to ShopMediator, which fills them. The cards
 * are made once here and only shown, hidden or updated later.
 */
using Tavrolin.Client.App.Snapping;

namespace Tavrolin.Client.Economy.Shop;

internal static class ShopScene
{
    [Scene(nameof(SceneNames.Shop))]
    public static Node Build()
    {
        // The counts are the most that each page can show, as ShopMediator fills these slots by
        // index and passes over further packs.
        var vip = Slots(3, Tone.Plum, height: 560);
        var zt = Slots(6, Tone.Blue, height: 348);
        var tabs = Ui.Row(Ui.Tab("VIP"), Ui.Tab("ZT")).Spaced(0);
        var snap = new ScrollSnapView { pagination = tabs };

        // Tabs and pages must both keep the order VIP, ZT, because GetPanelId gives 0 for VIP and
        // 1 for ZT.
        var popup = Ui.Popup(
            "Mağaza",
            new Node("Bar").Tall(88).Stretched().With(
                Ui.Pill(tabs).Padded(8),
                Ui.SmallButton("Kod Gir", Tone.Orange, Icons.Gift).Wide(260).At(Anchor.Right, -20).As(out var sponsor)),
            Ui.Pager(snap, Page(vip, out var noVip), Page(zt, out var noZt)).Sized(1380, 770));
        popup.Frame.Spaced(Theme.SmallGap).Padded(Theme.LargeGap, 76, Theme.LargeGap, Theme.Gap);

        return popup.With(new ShopMediator
        {
            closeBtn = popup.Close,
            bgCloseBtn = popup.Backdrop,
            fizzmontBtn = sponsor,
            ztItems = zt,
            vipItems = vip,
            ztEmptyNotice = noZt,
            vipEmptyNotice = noVip,
            scrollSnap = snap,
        });
    }

    /// <summary>Takes the place of a shelf's packs when it has none.</summary>
    public static Column SoldOut() => Ui.EmptyState(Icons.Cart, "Şu anda satışta paket yok.").Hidden();

    private static ShopItem[] Slots(int count, Tone tone, float height) =>
        [.. Enumerable.Range(0, count).Select(_ => new PackCard(tone, 430, height).AsShopItem())];

    /// <summary>
    /// Cards and notice all start hidden; ShopMediator.Fill then shows the cards that have a pack,
    /// or the notice if there are none.
    /// </summary>
    private static Node Page(ShopItem[] slots, out Node soldOut) =>
        new Node("Page").With(Ui.Grid(3, slots.Select(slot => slot.Node.Hidden())), soldOut = SoldOut());
}
