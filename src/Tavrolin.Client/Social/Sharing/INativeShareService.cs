namespace Tavrolin.Client.Social.Sharing;

public delegate void OnFinishSharedDelegate();

/// <summary>Opens the share sheet. However that ends, the callback runs and the loading overlay is hidden.</summary>
public interface INativeShareService : IService
{
    void ShareFile(string path, OnFinishSharedDelegate? onFinishShared);

    void ShareText(string subject, string text, OnFinishSharedDelegate? onFinishShared);

    void ShareUrl(string url, OnFinishSharedDelegate? onFinished);
}
