/*
 * Passes files, texts and links to the device's share sheet. The three public methods differ only
 * in the ShareContent they build; Share opens the sheet and handles its result.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Social.Sharing;

/// <inheritdoc cref="INativeShareService"/>
[GameService(nonLazy: false)]
public sealed class NativeShareService : BaseService, INativeShareService
{
    public void ShareFile(string path, OnFinishSharedDelegate? onFinishShared) => Share(new(File: path), onFinishShared);

    public void ShareText(string subject, string text, OnFinishSharedDelegate? onFinishShared) =>
        Share(new(subject, text), onFinishShared);

    public void ShareUrl(string url, OnFinishSharedDelegate? onFinished) => Share(new(Url: url), onFinished);

    private void Share(ShareContent content, OnFinishSharedDelegate? onFinishShared) =>
        Stage.Current.Device.Get<IShareSheet>().Share(content, result =>
        {
            Debug.Log($"Share result: {(result.IsShared ? "Shared" : "NotShared")}, selected app: {result.Target}");
            // Runs whether or not something was shared, and is not told which. The overlay is
            // hidden only afterwards.
            onFinishShared?.Invoke();
            Fire(EventNames.Loading.HIDE_LOADING);
        });
}
