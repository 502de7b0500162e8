using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Account.Login;

/// <summary>For a store whose product ids carry the client's suffix. No chain runs it.</summary>
public sealed class SetPurchaseItemNamesWithClientSuffixCommand : InstantCommand
{
    protected override void Run()
    {
        foreach (var item in GetService<IConfigurationService>().Configurations?.BuyInfo?.All ?? [])
            item.id += "_unity";
    }
}
