/*
 * Sets the panel's text and visibility at the word of LoadingService, which owns the timing. The
 * text is replaced at each Show, so none is left over from an earlier one.
 */
namespace Tavrolin.Client.App.Loading;

/// <summary>The waiting panel's view.</summary>
public sealed class LoadingMediator : BaseMediator
{
    public required Node loadingPanel;
    public required Label loadingTxt;

    public void Show(string? text)
    {
        loadingTxt.Text = string.IsNullOrEmpty(text) ? ApplicationText.Common.Loading : text;
        loadingPanel.Active = true;
    }

    public void Hide() => loadingPanel.Active = false;
}
