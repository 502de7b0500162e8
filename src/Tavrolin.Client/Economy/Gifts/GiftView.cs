using Tavrolin.Client.App.Images;

namespace Tavrolin.Client.Economy.Gifts;

/// <summary>A gift's picture, with a marker in its place until it has arrived.</summary>
public sealed class GiftView : BaseMediator
{
    public required Image image;
    public required Node loadingPrefab;

    private string? _imageURL;
    private bool _imageLoaded;

    /// <summary>The download waits until the view is active.</summary>
    public void LoadImage(string? url)
    {
        (_imageURL, _imageLoaded) = (url, false);
        Download();
    }

    protected override void OnActivated() => Download();

    private void Download()
    {
        if (!IsActive || _imageLoaded || string.IsNullOrEmpty(_imageURL))
            return;

        StopAllRoutines();
        loadingPrefab.Active = true;
        StartRoutine(image.DownloadImage(_imageURL, Icons.Gift, this, _ => (_imageLoaded, loadingPrefab.Active) = (true, false)));
    }
}
