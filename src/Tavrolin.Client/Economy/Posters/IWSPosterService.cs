namespace Tavrolin.Client.Economy.Posters;

public interface IWSPosterService : IService
{
    /// <summary>The last reply; none before the first, and after a failed fetch.</summary>
    WsPosterResponseModel? PosterModel { get; set; }

    /// <summary>Opens the poster's page and counts an impression.</summary>
    void ShowPosterOnWebView(PosterModel poster, bool isAuto);
}
