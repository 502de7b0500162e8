using Tavrolin.Server.Hosting;
using Tavrolin.Server.Pages;

namespace Tavrolin.Server.Testing;

/// <summary>Lets a test in the same process decide which pages open. Safe on any thread.</summary>
public sealed class PageControls(ServerContext server)
{
    public void OpenPostersAutomatically(bool on = true) => server.Loop.Run(() => server.Get<Posters>().OpenByThemselves = on);

    public void DemandUpdate() => server.Loop.Run(() => server.Get<Posters>().DemandUpdate = true);

    public string AddressOf(Notice notice) => server.Get<CampaignPages>().AddressOf(notice);
}
