namespace Tavrolin.Client.Kit;

public static partial class Ui
{
    public static Image LobbyBackground() => Background(Art.Lobby);

    /// <summary>The felt does not stop the pointer: a touch on it is a touch for the tiles.</summary>
    public static Image FeltBackground() => Background(Art.Felt).Configure(felt => felt.IsHitTarget = false);

    /// <summary>The name of the game under a fan of tiles.</summary>
    public static Image WordMark(float width) => new Image(Art.WordMark).Sized(width, width * 0.6f);

    /// <summary>A drawing within a square.</summary>
    public static Image Picture(Sprite? sprite, float size) => new Image(sprite).Sized(size);

    /// <summary>A photograph cropped to a disc.</summary>
    public static Image RoundPicture(Sprite? sprite, float size) =>
        new Image(sprite) { Fit = Fit.Cover, Radius = BoxStyle.Round }.Sized(size);

    public static Image Icon(Sprite icon, float size = Theme.IconSize) => Picture(icon, size);

    public static Image Coin(float size = 60) => Picture(Art.Coin, size);

    public static Image Chip(float size = 60) => Picture(Art.Chip, size);

    public static Image Ticket(float size = 72) => Picture(Art.Ticket, size);

    /// <summary>The eight-pointed star, faint, to stand behind a drawing.</summary>
    public static Image Motif(float size) => Picture(Art.Star, size).Tinted(Theme.Hairline);

    public static Image Glow(float size) => Picture(Art.Glow, size).Tinted(Theme.Gold);

    /// <summary>Slowly turning light, to stand behind a prize.</summary>
    public static Image Rays(float size) => Picture(Art.Rays, size).Tinted(Theme.Gold).With(new Spin(-14));

    public static Image Spinner(float size = 120) => Picture(Art.Spinner, size).Named("Spinner").With(new Spin(-300));

    /// <summary>A ring for a countdown: set its <see cref="Image.FillAmount"/>.</summary>
    public static Image Ring(float size) => Picture(Art.Ring, size).Tinted(Theme.Positive);

    /// <summary>A tile of any width, face down.</summary>
    public static TilePiece Tile(float? width = null) => new(width ?? Theme.TileSize.X);

    public static TilePiece Tile(int number, SKColor color, float? width = null) =>
        Tile(width).Configure(tile => tile.Show(number, color));

    /// <summary>Twinkles all over the rectangle that it is given.</summary>
    public static Particles Sparkles() =>
        new(Art.Sparkle, Theme.Cream, Theme.Gold) { Rate = 8, Speed = 20, Lifetime = 1.1f, ParticleSize = 36, Spin = 60 };

    /// <summary>One burst of paper.</summary>
    public static Particles Confetti() =>
        new(Art.Confetti, Theme.Gold, Tone.Red.Light, Tone.Blue.Light, Tone.Green.Light, Tone.Plum.Light)
        {
            Burst = 90,
            Speed = 1300,
            Spread = 120,
            Gravity = 1300,
            Lifetime = 2.2f,
            ParticleSize = 30,
            Spin = 540,
        };

    /// <summary>One fountain of coins.</summary>
    public static Particles CoinBurst() =>
        new(Art.Coin) { Burst = 28, Speed = 1100, Spread = 100, Gravity = 1800, Lifetime = 1.4f, ParticleSize = 72 };

    private static Image Background(Sprite art) => new Image(art) { Name = "Background", IsHitTarget = true }.Fill();
}
