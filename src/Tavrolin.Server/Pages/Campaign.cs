namespace Tavrolin.Server.Pages;

/// <summary>An offer with a page of its own, which sells one product of the store.</summary>
public sealed record Campaign(int Id, string Picture, string Title, string Text, string Contents, string ProductId)
{
    public static IReadOnlyList<Campaign> All { get; } =
    [
        new(1, "chest", "Haftanın Fırsatı", "Hazine sandığı ağzına kadar dolu.", "3.000.000 ZT", "offer_treasure"),
        new(2, "crown", "Hoş Geldin", "VIP odalarda oyna, masada altın çerçevenle parla.", "100.000 ZT + 7 Gün VIP", "offer_starter"),
        new(3, "cup", "Turnuva Fırsatı", "Kupaya giden yolda biletin hiç bitmesin.", "50 Bilet + 50 Jeton", "offer_tournament"),
    ];
}
