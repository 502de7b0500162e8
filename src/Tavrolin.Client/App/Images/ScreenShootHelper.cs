namespace Tavrolin.Client.App.Images;

/// <summary>Saves the screen to a file, so that a lobby screen can show that still picture behind a popup.</summary>
public static class ScreenShootHelper
{
    private const int JpegQuality = 90;

    public static string PathToSave => Path.Combine(AppConstants.Image.RESOURCE_FILE_PATH, AppConstants.Image.FILE_NAME);

    /// <summary>A routine that captures the screen at the end of this frame, over the capture before.</summary>
    public static IEnumerator<Wait> CaptureIt()
    {
        yield return Wait.EndOfFrame;
        File.WriteAllBytes(PathToSave, Stage.Current.Capture().ToJpeg(JpegQuality));
    }

    public static Sprite? GetScreenshotImage(string filePath) =>
        File.Exists(filePath) ? Sprite.Decode(File.ReadAllBytes(filePath)) : null;

    /// <summary>The last capture, if there has been one.</summary>
    public static Sprite? GetPictureAndShowIt() => GetScreenshotImage(PathToSave);
}
