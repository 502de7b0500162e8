namespace Tavrolin.Client.Economy.Gifts;

/// <summary>Keeps the catalogue of the gifts that can be sent at a table.</summary>
public interface IGiftService : IService
{
    IReadOnlyList<GiftModel> Gifts { get; }

    void SetGiftResponse(GetGiftsResponseModel response);

    /// <summary>The address of a gift's picture; empty for an unknown gift.</summary>
    string GetGiftURL(string? giftId);
}
