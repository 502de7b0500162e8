namespace Tavrolin.Client.App.Images;

/// <summary>A screen that gives way to the last capture of it, if there is one, while a popup covers it.</summary>
public abstract class StillScreenMediator : SingleSceneMediator
{
    public required Image screenShotViewer;
    public required Canvas canvas;

    protected void ShowStillBetween(string opened, string closed)
    {
        SubscribeWhileActive(opened, () => Show(ScreenShootHelper.GetPictureAndShowIt()));
        SubscribeWhileActive(closed, () => Show(null));
    }

    private void Show(Sprite? still) => (screenShotViewer.Sprite, canvas.Enabled) = (still, still is null);
}
