using System.Collections.Concurrent;

namespace Tavrolin.Engine.Graphics;

/// <summary>A picture that never changes: vector art, or decoded pixels. An <see cref="Image"/> shows it.</summary>
public sealed class Sprite : IArt
{
    private const long MostPixels = 8192 * 8192;

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    private readonly SKPicture? _drawing;
    private readonly SKImage? _pixels;

    internal Sprite(SKImage pixels) => (_pixels, Size) = (pixels, new(pixels.Width, pixels.Height));

    private Sprite(SKPicture drawing) => (_drawing, Size) = (drawing, new(drawing.CullRect.Width, drawing.CullRect.Height));

    /// <summary>The resource path it was loaded from; empty for a decoded picture.</summary>
    public string Path { get; private set; } = "";

    /// <summary>Its natural size: an SVG's view box, or a picture's pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The art at a resource path such as "Sprites/Kit/Coin"; none for an unknown path.</summary>
    public static Sprite? Load(string? path)
    {
        if (path is null) return null;
        if (Loaded.TryGetValue(path, out var known)) return known;
        using var file = Stage.Current.Resources.Open(path);
        if (file is null) return null;

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        var sprite = Decode(bytes) ?? throw new InvalidDataException($"\"{path}\" is not a picture.");
        sprite.Path = path;
        return Loaded.GetOrAdd(path, sprite);
    }

    /// <summary>The picture in the bytes of a PNG, JPEG or SVG file; none for anything else.</summary>
    public static Sprite? Decode(byte[] bytes)
    {
        if (bytes.Length == 0) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return SvgReader.Read(bytes) is { CullRect: { Width: > 0, Height: > 0 } } drawing ? new(drawing) : null;
        if ((long)codec.Info.Width * codec.Info.Height > MostPixels) return null;

        using var encoded = SKImage.FromEncodedData(data);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } pixels && pixels != encoded ? new(pixels) : null;
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public override string ToString() => Path;

    void IArt.Paint(SKCanvas canvas, Vector2 size) => Paint(canvas, SKRect.Create(size.X, size.Y));

    internal void Paint(SKCanvas canvas, SKRect area)
    {
        if (_pixels is not null)
        {
            canvas.DrawImage(_pixels, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return;
        }

        var placement = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top);
        canvas.DrawPicture(_drawing, in placement);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y)));
        Paint(surface.Canvas, SKRect.Create(Size.X, Size.Y));
        using var image = surface.Snapshot();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
