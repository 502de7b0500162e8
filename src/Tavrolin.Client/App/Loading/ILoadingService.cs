namespace Tavrolin.Client.App.Loading;

/// <summary>The one waiting panel of the application. Shows do not nest: one hide undoes them all.</summary>
public interface ILoadingService : IService
{
    /// <summary>An empty text stands for the usual one.</summary>
    void Show(string? text, float timeout, bool isAutoHide);

    void Hide();
}
