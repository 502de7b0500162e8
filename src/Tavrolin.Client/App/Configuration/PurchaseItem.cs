using Newtonsoft.Json;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.App.Configuration;

/// <summary>One offer of the catalogue.</summary>
public sealed class PurchaseItem
{
    /// <summary>The store's product id, which is also the server's package id.</summary>
    public string id = "";
    public string? title;
    public string? img;
    public string? type;
    public string? point;
    public string? price_old;
    public string? price;
    public string? promo;
    public string? promo_type;
    public string? promo2;
    public string? promo_type2;
    public string? mostAdvantages;

    /// <summary>Attached once the store has delivered its products.</summary>
    [JsonIgnore]
    public StoreProduct? product;

    public string localizedPrice => product?.Metadata?.LocalizedPriceString ?? ApplicationText.Common.Loading;
}
