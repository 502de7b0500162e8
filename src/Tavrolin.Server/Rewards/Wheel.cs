/*
 * Describes the tiers of the wheel, each with the same twelve kinds of slot at prizes that grow
 * with its scale, and draws a slot by weight. A tier and a slot are known elsewhere by their
 * index, so their order here is part of what is stored and sent.
 */
using System.Globalization;

namespace Tavrolin.Server.Rewards;

/// <summary>One tier of the winners wheel. The price is in jeton.</summary>
public sealed record Wheel(string Name, int Price, string Color, string OutlineColor, IReadOnlyList<WheelSlot> Slots)
{
    /// <summary>
    /// WinnersWheel stores the index of the tier until the prize is claimed, so reordering these
    /// would change what a stored prize pays.
    /// </summary>
    public static IReadOnlyList<Wheel> Tiers { get; } =
    [
        Of("Bronz", 10, "A85A24", "F0B27A", scale: 1),
        Of("Gümüş", 30, "66788F", "E6ECF5", scale: 3),
        Of("Altın", 100, "C98A16", "FFE28A", scale: 10),
    ];

    public int Draw(Random random)
    {
        // The weights are taken off the lot until it falls below zero. They add up to 100, so a
        // lot of 17 goes to 15, then 1, then -11, and stops at slot 2. The lot is less than the
        // sum, so the loop ends within the list.
        var (lot, slot) = (random.Next(Slots.Sum(each => each.Weight)), 0);
        while ((lot -= Slots[slot].Weight) >= 0) slot++;
        return slot;
    }

    /// <summary>
    /// The scale multiplies prizes but not weights, so the chances are equal in all tiers.
    /// </summary>
    private static Wheel Of(string name, int price, string color, string outlineColor, int scale) =>
        new(name, price, color, outlineColor,
        [
            new(WheelIcon.LargeZT, new(Zt: 50_000 * scale), Weight: 2),
            new(WheelIcon.SmallTicket, new(Ticket: scale), Weight: 14),
            new(WheelIcon.SmallJeton, new(Jeton: 5 * scale), Weight: 12),
            new(WheelIcon.SmallZT, new(Zt: 2_500 * scale), Weight: 20),
            new(
                scale switch { 1 => WheelIcon.SmallVip, < 10 => WheelIcon.MediumVip, _ => WheelIcon.LargeVip },
                new(VipDays: scale),
                Weight: 6),
            new(WheelIcon.MediumJeton, new(Jeton: 15 * scale), Weight: 7),
            new(WheelIcon.MediumZT, new(Zt: 10_000 * scale), Weight: 10),
            new(WheelIcon.MediumTicket, new(Ticket: 2 * scale), Weight: 7),
            new(WheelIcon.Elite, new(EliteDays: scale), Weight: 2),
            new(WheelIcon.SmallZT, new(Zt: 5_000 * scale), Weight: 15),
            new(WheelIcon.LargeJeton, new(Jeton: 40 * scale), Weight: 2),
            new(WheelIcon.LargeTicket, new(Ticket: 5 * scale), Weight: 3),
        ]);
}

/// <summary>The weight is the slot's share of the draws.</summary>
public sealed record WheelSlot(WheelIcon Icon, Prize Prize, int Weight)
{
    public string Title => Prize switch
    {
        { Zt: > 0 } => $"{Prize.Zt.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.')} ZT",
        { Ticket: > 0 } => $"{Prize.Ticket} Bilet",
        { Jeton: > 0 } => $"{Prize.Jeton} Jeton",
        { VipDays: > 0 } => $"{Prize.VipDays} Gün VIP",
        _ => $"{Prize.EliteDays} Gün Elit",
    };
}

/// <summary>
/// Sent to the client as numbers, so the order matters.
/// </summary>
public enum WheelIcon
{
    SmallZT,
    MediumZT,
    LargeZT,
    SmallTicket,
    MediumTicket,
    LargeTicket,
    SmallVip,
    MediumVip,
    LargeVip,
    SmallJeton,
    MediumJeton,
    LargeJeton,
    Elite,
}
