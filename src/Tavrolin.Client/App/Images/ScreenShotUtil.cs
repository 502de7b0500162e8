/*
 * Keeps the newest capture in one shared slot, the sprite together with its PNG bytes, so both
 * getters answer null until ScreenshotCaptureCo has run to its end, and afterwards always speak of
 * the same picture.
 */
namespace Tavrolin.Client.App.Images;

/// <summary>Captures the screen into memory.</summary>
public static class ScreenShotUtil
{
    private static readonly StageLocal<(Sprite Sprite, byte[] Png)?> Last = new();

    /// <summary>The last capture as a PNG file.</summary>
    public static byte[]? ScreenshotData => Last.Value?.Png;

    public static Sprite? ScreenshotSprite => Last.Value?.Sprite;

    public static IEnumerator<Wait> ScreenshotCaptureCo()
    {
        if (Last.Value is not null) Debug.LogWarning("Warning, overriding existing screenshot data.");
        yield return Wait.EndOfFrame;
        var sprite = Stage.Current.Capture();
        Last.Value = (sprite, sprite.ToPng());
    }
}
