/*
 * Describes the gift catalogue as the server lists it.
 */
namespace Tavrolin.Client.Economy.Gifts;

/// <summary>
/// The order matters: a category's number picks its tab and its container in the gift panel.
/// </summary>
public enum GiftCategoryModel { Drinks, Fun, Special, Animals }

public sealed class GiftModel
{
    public string? gift_id;
    public string? name;
    public int price;
    public bool active;
    public GiftCategoryModel category;
    public string? type;

    /// <summary>Filled in by the client.</summary>
    public string? imageUrl;
}

public sealed class GetGiftsResponseModel
{
    public List<GiftModel>? gifts;
}
