namespace Tavrolin.Server.Okey;

/// <summary>One hand of Okey from the deal to its end. It knows the rules and nothing of time, money or people.</summary>
public sealed class Round(Deal deal)
{
    private readonly List<Tile>[] hands = [.. deal.Hands.Select(hand => hand.ToList())];
    private readonly List<Tile>[] discards = [.. deal.Hands.Select(_ => new List<Tile>())];
    private readonly bool[] goingDouble = new bool[deal.Hands.Count];
    private readonly Queue<Tile> pile = new(deal.Pile);

    public Indicator Indicator => deal.Indicator;

    public int SeatCount => hands.Length;

    public int Turn { get; private set; } = deal.Starter;

    /// <summary>The seat on turn holds fifteen tiles and must throw or finish.</summary>
    public bool HasDrawn => hands[Turn].Count > Deal.HandSize;

    public bool IsFirstTurn { get; private set; } = true;

    /// <summary>Someone finished, or the last tile of the pile was drawn and the throw after it made.</summary>
    public bool IsOver { get; private set; }

    public IReadOnlyCollection<Tile> Pile => pile;

    /// <summary>The discard that the seat on turn may take.</summary>
    public Tile? Offered => discards[Seats.Before(Turn, SeatCount)] is [.., var top] ? top : null;

    /// <summary>A seat's tiles, the one drawn last at the end.</summary>
    public IReadOnlyList<Tile> HandOf(int seat) => hands[seat];

    /// <summary>A seat's discards, oldest first.</summary>
    public IReadOnlyList<Tile> DiscardsOf(int seat) => discards[seat];

    public bool IsGoingDouble(int seat) => goingDouble[seat];

    public void GoDouble(int seat) => goingDouble[seat] = true;

    public Foul? Draw(int seat, bool fromPile)
    {
        if (!IsOnTurn(seat)) return Foul.DrawOutOfTurn;
        if (HasDrawn) return Foul.AlreadyDrawn;

        if (fromPile)
        {
            hands[seat].Add(pile.Dequeue());
            return null;
        }

        var left = discards[Seats.Before(seat, SeatCount)];
        hands[seat].Add(left[^1]);
        left.RemoveAt(left.Count - 1);
        return null;
    }

    public Foul? Throw(int seat, Tile? tile)
    {
        if (!IsOnTurn(seat)) return Foul.ThrowOutOfTurn;
        if (!HasDrawn) return Foul.ThrowBeforeDrawing;
        if (tile is not { } thrown || !hands[seat].Remove(thrown)) return Foul.ThrownTileNotHeld;

        discards[seat].Add(thrown);
        Turn = Seats.After(seat, SeatCount);
        IsFirstTurn = false;
        IsOver = pile.Count == 0;
        return null;
    }

    public Verdict Finish(int seat, Claim claim)
    {
        if (!IsOnTurn(seat)) return Foul.FinishOutOfTurn;
        if (!HasDrawn) return Foul.TooFewTiles;

        var verdict = Referee.Judge(claim, hands[seat], Indicator, goingDouble[seat]);
        IsOver = verdict.Foul is null;
        return verdict;
    }

    private bool IsOnTurn(int seat) => !IsOver && seat == Turn;
}
