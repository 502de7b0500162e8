using Tavrolin.Server.Okey;

namespace Tavrolin.Driver;

/// <summary>Ready deals. The indicator is the blue 8, so the blue 9s are the okeys.</summary>
public static class Rigs
{
    public const string Indicator = "1_3_8";
    public const string Okey = "0_3_9";

    /// <summary>The blue 5, which fits nothing in the hands below.</summary>
    public const string Spare = "0_3_5";

    /// <summary>Red 1-4, black 5-8, yellow 10-12 and three 13s.</summary>
    public static readonly IReadOnlyList<string> Melds =
    [
        "0_0_1", "0_0_2", "0_0_3", "0_0_4", "0_1_5", "0_1_6", "0_1_7", "0_1_8",
        "0_2_10", "0_2_11", "0_2_12", "0_0_13", "0_1_13", "0_3_13",
    ];

    public static readonly IReadOnlyList<string> Pairs =
    [
        "0_0_1", "1_0_1", "0_0_4", "1_0_4", "0_1_7", "1_1_7", "0_1_10", "1_1_10",
        "0_2_2", "1_2_2", "0_2_12", "1_2_12", "0_3_11", "1_3_11",
    ];

    /// <summary>The seat starts and can finish at once, on <see cref="Okey"/> or <see cref="Spare"/>.</summary>
    public static DealRig Finish(int seat = 0, FinishKind kind = FinishKind.Normal) => new()
    {
        Indicator = Indicator,
        Starter = seat,
        Hands = { [seat] = [.. kind == FinishKind.Pairs ? Pairs : Melds, kind == FinishKind.OnOkey ? Okey : Spare] },
    };
}
