using System.Collections.Concurrent;

namespace Tavrolin.Engine.Graphics;

/// <summary>Art painted into pixels. The most recently used bakes are kept for all games of the process.</summary>
internal sealed class Bake
{
    private const long Budget = 128 << 20;

    private static readonly Dictionary<Order, LinkedListNode<Bake>> Kept = [];
    private static readonly LinkedList<Bake> ByUse = [];
    private static long _keptBytes;

    private static readonly ConcurrentQueue<SKImage> Unused = [];

    private readonly long _bytes;
    private GRContext? _gpu;

    private Bake(Order order)
    {
        Source = order;
        // The clear pixel around the art is what smooths its edges when it is turned.
        Margin = (int)MathF.Ceiling(order.Art.Bleed * order.Density) + 1;
        _bytes = new SKImageInfo(order.Width + 2 * Margin, order.Height + 2 * Margin).BytesSize;
        GC.AddMemoryPressure(_bytes);
        (Image, Opaque) = Paint();
    }

    // A node may still be drawing a bake that was evicted, so its pixels are left to the collector. A texture can only be
    // freed where its context is current, so it waits for the next frame drawn through a context.
    ~Bake()
    {
        GC.RemoveMemoryPressure(_bytes);
        if (_gpu is not null) Unused.Enqueue(Image);
    }

    public Order Source { get; }

    public SKImage Image { get; private set; }

    /// <summary>The pixels on each side of the art's own rectangle.</summary>
    public int Margin { get; }

    /// <summary>
    /// For art that fills its rectangle and hides all that is behind it, as a background does: the rectangle's pixels, known
    /// to be opaque, so that a canvas on the processor copies them row by row instead of running each through a pipeline.
    /// </summary>
    public SKImage? Opaque { get; private set; }

    /// <summary>
    /// Makes the pixels ready for a canvas through this context, or for one on the processor. Through a context they are held
    /// only as a texture, since a copy on the processor as well would only take memory; they are painted again if another
    /// canvas asks for them.
    /// </summary>
    public void PrepareFor(GRContext? gpu)
    {
        if (gpu is not null)
        {
            while (Unused.TryDequeue(out var unused)) unused.Dispose();
        }

        if (_gpu == gpu) return;
        if (_gpu is not null)
        {
            Image.Dispose();
            (Image, Opaque) = Paint();
            _gpu = null;
        }

        if (gpu is null || Image.ToTextureImage(gpu) is not { } texture) return;
        Opaque?.Dispose();
        Image.Dispose();
        (Image, Opaque, _gpu) = (texture, null, gpu);
        GC.SuppressFinalize(texture);
    }

    public static Bake Of(Order order)
    {
        lock (Kept)
        {
            if (Kept.TryGetValue(order, out var kept))
            {
                ByUse.Remove(kept);
                ByUse.AddFirst(kept);
                return kept.Value;
            }
        }

        var bake = new Bake(order);
        lock (Kept)
        {
            if (Kept.ContainsKey(order)) return bake;
            Kept[order] = ByUse.AddFirst(bake);
            for (_keptBytes += bake._bytes; _keptBytes > Budget; ByUse.RemoveLast())
            {
                var oldest = ByUse.Last!.Value;
                Kept.Remove(oldest.Source);
                _keptBytes -= oldest._bytes;
            }
        }

        return bake;
    }

    private (SKImage Image, SKImage? Opaque) Paint()
    {
        var info = new SKImageInfo(Source.Width + 2 * Margin, Source.Height + 2 * Margin);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(Source.Density);
        Source.Art.Paint(surface.Canvas, new Vector2(Source.Width, Source.Height) / Source.Density);
        var image = surface.Snapshot();

        // Skia would keep the blurs and pattern tiles that went into the bake, which nothing asks for again.
        SKGraphics.PurgeResourceCache();
        return (image, OpaqueInside(image, Margin));
    }

    private static SKImage? OpaqueInside(SKImage image, int margin)
    {
        if (margin > 1) return null;
        using var pixels = image.PeekPixels();
        using var inside = pixels.ExtractSubset(new(margin, margin, image.Width - margin, image.Height - margin));
        if (inside?.ComputeIsOpaque() != true) return null;

        // The view shares the whole image's pixels, and keeps that image until it is freed itself.
        using var opaque = inside.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixels(opaque, static (_, whole) => GC.KeepAlive(whole), image);
    }

    /// <summary>What to bake: art, at a size in pixels, at so many pixels to the unit.</summary>
    public readonly record struct Order(IArt Art, int Width, int Height, float Density);
}
