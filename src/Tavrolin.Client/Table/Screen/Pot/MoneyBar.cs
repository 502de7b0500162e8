namespace Tavrolin.Client.Table.Screen.Pot;

/// <summary>An amount on its way across the table, held by its left end.</summary>
internal sealed class MoneyBar : Box
{
    private MoneyBar(Sprite coins, float width, float height) : base(Tone.Gold.Raised with { Radius = BoxStyle.Round })
    {
        Pivot = Anchor.Left;
        Amount = Ui.Amount().Tinted(Tone.Gold.Ink).FontSized(height * 0.52f).Fill(height * 0.9f, 0, Theme.SmallGap, 6);
        this.Sized(width, height).With(Amount, Ui.Picture(coins, height * 1.1f).CentredOn(Anchor.Left, height * 0.36f, 3));
    }

    public Label Amount { get; }

    /// <summary>Where a bar must be held to lie over the middle of a node.</summary>
    public Vector2 PlaceOver(Node target) => target.WorldBounds.Centre - new Vector2(Width / 2, 0);

    internal static class Templates
    {
        [Template(AppConstants.PrefabPath.MoneyBar)]
        public static Node Seat() => new MoneyBar(Art.Coin, 240, 62);

        [Template(AppConstants.PrefabPath.MoneyBarMid)]
        public static Node Middle() => new MoneyBar(Art.CoinsSmall, 300, 80);
    }
}
