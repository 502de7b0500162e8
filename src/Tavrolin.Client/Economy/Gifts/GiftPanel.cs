/*
 * Builds the four category tabs, a shelf for each in one sideways scroll and the send button, and
 * hands them to GiftPanelView.
 */
namespace Tavrolin.Client.Economy.Gifts;

/// <summary>The gift area of the profile popup.</summary>
internal static class GiftPanel
{
    private const float Width = 1100;

    public static Node Build()
    {
        // Must follow the order of GiftCategoryModel, since the view matches by index: the fourth
        // tab has index 3, which is Animals.
        Tab[] tabs = [Ui.Tab("İçecekler", 260), Ui.Tab("Eğlence", 260), Ui.Tab("Özel", 260), Ui.Tab("Hayvanlar", 260)];
        // Made from the tabs, so the two counts cannot drift apart.
        var shelves = Array.ConvertAll(tabs, _ => Ui.Row().Padded(Theme.Gap, Theme.SmallGap).Hidden());
        var scroll = Ui.Scroll(new Row { MinSize = new(Width, 0) }.With(shelves), Axis.Horizontal)
            .WhenEmpty(Icons.Gift, "Burada henüz hediye yok.");

        return Ui.Column(
            Ui.Tabs(tabs), scroll.Growing().Stretched(), Ui.Button("Gönder", Tone.Green, icon: Icons.Gift).As(out var send))
            .Named("GiftPanel").Spaced(Theme.SmallGap).Sized(Width, 520)
            .With(new GiftPanelView { sendGiftButton = send, scrollRect = scroll, tabs = tabs, containers = shelves });
    }
}
