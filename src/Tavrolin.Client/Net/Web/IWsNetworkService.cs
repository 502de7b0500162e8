namespace Tavrolin.Client.Net.Web;

/// <summary>Keeps the headers that identify and sign every web call.</summary>
public interface IWsNetworkService : IService
{
    /// <summary>Sets all of them anew; call it whenever the user, a token or the analytics session has changed.</summary>
    void PrepareHeader();
}
