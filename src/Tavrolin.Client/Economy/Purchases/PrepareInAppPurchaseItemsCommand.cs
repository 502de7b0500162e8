namespace Tavrolin.Client.Economy.Purchases;

/// <summary>The login's step that asks the store for its prices; the login does not wait for them.</summary>
public sealed class PrepareInAppPurchaseItemsCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        Completed();
        GetService<IInAppPurchaseService>().InitializePurchasing();
    }
}
