namespace Tavrolin.Client.Economy.Gifts;

internal static class GiftTemplate
{
    private const float Size = 150;

    [Template(AppConstants.PrefabPath.gift)]
    public static Node Build() => new Node("Gift").Sized(Size)
        .With(Ui.Picture(null, Size).As(out var picture), Ui.Spinner(Size / 2).As(out var spinner))
        .With(new GiftView { image = picture, loadingPrefab = spinner });
}
