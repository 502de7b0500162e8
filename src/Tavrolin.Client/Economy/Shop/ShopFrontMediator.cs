using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Economy.Shop;

/// <summary>
/// What the shop and the market share: they close alike, offer the sponsor's code and refill when prices arrive.
/// </summary>
public abstract class ShopFrontMediator : SingleSceneMediator
{
    public required Button closeBtn, bgCloseBtn, fizzmontBtn;

    protected ShopParam? Param { get; private set; }

    protected bool HasSponsor => Configuration?.FizzmontCamp == "1";

    private ConfigurationModel? Configuration => GetService<IConfigurationService>().Configurations;

    public override void Initialize()
    {
        closeBtn.Clicked += Close;
        bgCloseBtn.Clicked += Close;
        fizzmontBtn.Clicked += () => Fire(EventNames.Popup.OPEN_FIZZMONT_POPUP);
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        Param = param as ShopParam;
        fizzmontBtn.Active = HasSponsor;
        Subscribe(EventNames.Shop.READY_IN_APP_PRICES, Restock);
        base.WillAppear(data, param);
    }

    public override void WillDisappear(bool willDestroy)
    {
        Unsubscribe(EventNames.Shop.READY_IN_APP_PRICES, Restock);
        base.WillDisappear(willDestroy);
    }

    protected abstract void Fill(BuyInfoModel catalogue);

    protected void Restock()
    {
        if (Configuration?.BuyInfo is { } catalogue)
            Fill(catalogue);
        else
            StartRoutine(CloseOnceAppeared());
    }

    protected void Close() => ScreenService.ClosePopup();

    // The screen service ignores a close while the popup is still appearing, and the first fill comes then.
    private IEnumerator<Wait> CloseOnceAppeared()
    {
        yield return Wait.NextFrame;
        if (!HasDisappeared) Close();
    }
}
