using Tavrolin.Engine.Graphics;
using Tavrolin.Engine.Text;

namespace Tavrolin.Benchmarks.Frames;

/// <summary>More than any real screen shows: a background and a hundred cards, each with art and an amount.</summary>
internal static class CrowdedScene
{
    public const int Labels = 100;
    public const int Nodes = 5 * Labels;

    private static readonly TextStyle Amount = new("Fonts/Nunito-Black", 28, SKColors.White);
    private static readonly BoxStyle Face =
        new(new Gradient(SKColors.SteelBlue, SKColors.MidnightBlue), 18) { Border = new(SKColors.Gold, 2) };

    public static Node Build() =>
        new Canvas(Layer.Screen).With(new Image("Sprites/Kit/Lobby").Fill()).With(Enumerable.Range(0, Labels).Select(Card));

    private static Vector2 PlaceOf(int index) => new((index % 10 - 4.5f) * 200, (index / 10 - 4.5f) * 112);

    private static Node Card(int index) => new Node { Position = PlaceOf(index) }.Sized(180, 96).With(
        new Box(Face).Fill(),
        new Image("Sprites/Kit/Coin").Sized(40).At(-50, 20),
        new Image("Sprites/Kit/Chip").Sized(40).At(0, 20),
        new Image("Sprites/Kit/Star").Sized(40).At(50, 20),
        new Label($"{index + 1}.500 ZT", Amount).Sized(170, 40).At(0, -24));
}
