/*
 * Holds the gift catalogue and gives each gift the address of its picture.
 */
using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Economy.Gifts;

[GameService(nonLazy: false)]
public sealed class GiftService : BaseService, IGiftService
{
    public IReadOnlyList<GiftModel> Gifts { get; private set; } = [];

    public void SetGiftResponse(GetGiftsResponseModel response)
    {
        var path = GetService<IConfigurationService>().Configurations?.GiftImagePath;
        // A reply without a list empties the catalogue rather than keeping the old one.
        Gifts = response.gifts ?? [];
        // The parts are simply joined, so the configured path must end in its own separator: "x/"
        // and "tea" give "x/tea.png".
        foreach (var gift in Gifts) gift.imageUrl = $"{path}{gift.gift_id}.png";
    }

    public string GetGiftURL(string? giftId) => Gifts.FirstOrDefault(gift => gift.gift_id == giftId)?.imageUrl ?? "";
}
