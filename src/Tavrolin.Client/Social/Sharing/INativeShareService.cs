namespace Tavrolin.Client.Social.Sharing;

/// <summary>Opens the share sheet. However that ends, the callback runs and the loading overlay is hidden.</summary>
public interface INativeShareService : IService
{
    void ShareFile(string path, Action? onFinishShared);

    void ShareText(string subject, string text, Action? onFinishShared);

    void ShareUrl(string url, Action? onFinishShared);
}
