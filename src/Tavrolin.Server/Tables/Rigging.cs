using Tavrolin.Server.Okey;

namespace Tavrolin.Server.Tables;

/// <summary>What a test in the same process has fixed about deals and bots. No message reaches it.</summary>
internal sealed class Rigging
{
    public Queue<DealRig> Deals { get; } = [];

    public bool BotsFinish { get; set; } = true;

    public bool BotsTakeDiscards { get; set; } = true;

    public bool BotsStandStill { get; set; }

    /// <summary>The one bot that may finish that hand.</summary>
    public (Round Round, int Seat)? ChosenWinner { get; set; }

    public DealRig? TakeDeal() => Deals.TryDequeue(out var rig) ? rig : null;

    public bool MayFinish(Round round, int seat) => ChosenWinner?.Round == round ? ChosenWinner.Value.Seat == seat : BotsFinish;
}
