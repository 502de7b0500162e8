using System.Runtime.CompilerServices;

namespace Tavrolin.Client.Kit;

/// <summary>The drawings that many scenes share, each named as its file in Sprites/Kit.</summary>
public static class Art
{
    public static Sprite Lobby => Load();
    public static Sprite Felt => Load();
    public static Sprite Pattern => Load();
    public static Sprite Coin => Load();
    public static Sprite CoinsSmall => Load();
    public static Sprite CoinsMedium => Load();
    public static Sprite CoinsLarge => Load();
    public static Sprite Chip => Load();
    public static Sprite Chips => Load();
    public static Sprite Ticket => Load();
    public static Sprite Cup => Load();
    public static Sprite Spinner => Load();
    public static Sprite WordMark => Load();

    // These are white, to be tinted.
    public static Sprite Star => Load();
    public static Sprite Sparkle => Load();
    public static Sprite Confetti => Load();
    public static Sprite Glow => Load();
    public static Sprite Rays => Load();
    public static Sprite Ring => Load();

    public static Sprite TileFace => At("Sprites/Tile/blue_tile");
    public static Sprite TileBack => At("Sprites/Tile/close_tile");
    public static Sprite FalseJoker => At("Sprites/Tile/fake_okey_tile");

    /// <summary>The drawing at a resource path, which must exist.</summary>
    public static Sprite At(string path) => Sprite.Load(path) ?? throw new KeyNotFoundException($"No sprite at \"{path}\".");

    /// <summary>A drawn person, named as the file in Sprites/Faces.</summary>
    public static Sprite Face(string name) => At($"Sprites/Faces/{name}");

    public static Sprite Of(Currency currency) => currency switch
    {
        Currency.Chip => Chip,
        Currency.Ticket => Ticket,
        _ => Coin,
    };

    private static Sprite Load([CallerMemberName] string name = "") => At($"Sprites/Kit/{name}");
}
