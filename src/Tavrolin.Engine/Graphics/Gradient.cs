namespace Tavrolin.Engine.Graphics;

/// <summary>Evenly spaced colours, top to bottom where they fill a shape. A single colour converts to one.</summary>
public sealed class Gradient(params SKColor[] colors) : IEquatable<Gradient>
{
    private readonly SKColor[] _colors = colors;

    public static implicit operator Gradient(SKColor color) => new(color);

    /// <summary>The colour at a share of the way, from 0 to 1.</summary>
    public SKColor At(float share)
    {
        var place = Math.Clamp(share, 0, 1) * (_colors.Length - 1);
        var (from, to) = (_colors[(int)place], _colors[(int)MathF.Ceiling(place)]);
        return new(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), Mix(from.Alpha, to.Alpha));

        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, place % 1));
    }

    public bool Equals(Gradient? other) => other is not null && _colors.AsSpan().SequenceEqual(other._colors);

    public override bool Equals(object? obj) => Equals(obj as Gradient);

    public override int GetHashCode() => HashCode.Combine(_colors[0], _colors[^1]);

    internal SKShader ToShader(float top, float bottom) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), _colors, SKShaderTileMode.Clamp);
}
