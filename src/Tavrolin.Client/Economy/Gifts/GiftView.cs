using Tavrolin.Client.App.Images;

namespace Tavrolin.Client.Economy.Gifts;

/// <summary>A gift's picture, with a marker in its place until it has arrived. Only then can it be chosen.</summary>
public sealed class GiftView : BaseMediator
{
    public required Image image;
    public required Toggle toggle;
    public required Node loadingPrefab;
    public required Label priceText;

    private string? _imageURL;
    private bool _imageLoaded;

    public void PrepareGiftCell(GiftModel gift)
    {
        (toggle.Active, toggle.Name) = (true, $"Gift {gift.gift_id}");
        priceText.Text = $"{((long)gift.price).FormatWithDot()}<sprite name=ZT>";
        LoadImage(gift.imageUrl);
    }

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
        ShowLoaded(false);
        StartRoutine(image.DownloadImage(_imageURL, Icons.Gift, this, _ => ShowLoaded(true)));
    }

    private void ShowLoaded(bool loaded) => (_imageLoaded, toggle.Interactable, loadingPrefab.Active) = (loaded, loaded, !loaded);
}
