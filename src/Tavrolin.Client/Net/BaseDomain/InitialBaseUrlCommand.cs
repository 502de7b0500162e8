namespace Tavrolin.Client.Net.BaseDomain;

/// <summary>The start-up step that points web calls at the fetched domain and gives them their headers.</summary>
public sealed class InitialBaseUrlCommand : InstantCommand
{
    protected override void Run()
    {
        var network = GetService<INetworkService>();
        var production = new EnvironmentWrapper(Environments.Prod, AppConstants.Network.BASE_DOMAIN);
        network.RegisterEnvironment(production);
        Debug.Log($"prodEnvironment.BaseURL{production.BaseURL}");
        network.SetEnvironment(Environments.Prod);
        GetService<IWsNetworkService>().PrepareHeader();
    }
}
