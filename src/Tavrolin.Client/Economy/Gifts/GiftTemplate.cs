namespace Tavrolin.Client.Economy.Gifts;

internal static class GiftTemplate
{
    private const float PictureSize = 170;

    /// <summary>A bare picture, as it flies over the table, until it is prepared as a cell of the panel.</summary>
    [Template(AppConstants.PrefabPath.gift)]
    public static Node Build()
    {
        var card = new Box(Theme.Boxes.Row).Sized(220, 260)
            .With(Ui.Amount().Rich().AtMost(200).CentredOn(Anchor.Bottom, 0, 42).As(out var price));
        return new Node("Gift").Sized(card.Width, card.Height)
            .With(
                Ui.Choice(card).Hidden().As(out var toggle),
                Ui.Picture(null, PictureSize).At(0, 30).As(out var picture),
                Ui.Spinner(PictureSize / 2).At(0, 30).As(out var spinner))
            .With(new GiftView { image = picture, toggle = toggle, loadingPrefab = spinner, priceText = price });
    }
}
