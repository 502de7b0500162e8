using SkiaSharp;

namespace Tavrolin.Driver;

public partial class GameDriver
{
    private const float PictureScale = 1600f / 2048;

    private static readonly string PictureFolder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../screens"));

    /// <summary>The texts that are drawn on the screen, covered or not.</summary>
    public IEnumerable<string> Texts => Visible<ITextual>().Select(label => label.PlainText).Where(text => text.Length > 0);

    /// <summary>Whether some text on the screen contains this one.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitToSee(string text, double seconds = 15) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>The nodes of a type, and the behaviours of a type on nodes, that are drawn on the screen.</summary>
    public IEnumerable<T> Visible<T>() where T : class =>
        Stage.Scenes.ActiveNodes.Where(node => node.Get<T>() is not null && IsVisible(node)).Select(node => node.Get<T>()!);

    /// <summary>The active nodes with exactly this text, and then those with this name.</summary>
    public IEnumerable<Node> Named(string textOrName) => Stage.Scenes.ActiveNodes
        .Where(node => node.Name == textOrName || (node as ITextual)?.PlainText == textOrName)
        .OrderBy(node => node is not ITextual);

    /// <summary>The first active node or behaviour of a type.</summary>
    public T Find<T>() where T : class => Stage.Scenes.Find<T>() ?? throw Failure($"No {typeof(T).Name} is active");

    public static bool IsVisible(Node node)
    {
        if (!node.IsActiveInTree || node.WorldAlpha <= 0 || node.WorldScale.X == 0 || node.WorldScale.Y == 0) return false;
        var bounds = node.WorldBounds;
        for (var ancestor = node; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor is Canvas { Layer: not null } canvas) return canvas.IsShown && bounds.Overlaps(node.Scene!.WorldBounds);
            if (ancestor.Clips && !bounds.Overlaps(ancestor.WorldBounds)) return false;
        }

        return false;
    }

    public SKBitmap Render(float pixelScale = PictureScale)
    {
        var size = Stage.ScreenSize * pixelScale;
        var bitmap = new SKBitmap((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, pixelScale);
        ThrowFailure();
        return bitmap;
    }

    /// <summary>Saves what a player would see as artifacts/screens/NAME.png.</summary>
    public void Picture(string name)
    {
        using var bitmap = Render();
        SavePicture(bitmap, name);
    }

    public static void SavePicture(SKBitmap bitmap, string name)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        Directory.CreateDirectory(PictureFolder);
        File.WriteAllBytes(Path.Combine(PictureFolder, name + ".png"), png.ToArray());
    }
}
