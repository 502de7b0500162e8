namespace Tavrolin.Server.Okey;

/// <summary>One hand of Okey from the deal to its end. It knows the rules and nothing of time, money or people.</summary>
public sealed class Round(Deal deal)
{
    private readonly List<Tile>[] _hands = [.. deal.Hands.Select(hand => hand.ToList())];
    private readonly List<Tile>[] _discards = [.. deal.Hands.Select(_ => new List<Tile>())];
    private readonly bool[] _goingDouble = new bool[deal.Hands.Count];
    private readonly List<Tile> _pile = [.. deal.Pile];

    public Indicator Indicator => deal.Indicator;

    public int SeatCount => _hands.Length;

    public int Turn { get; private set; } = deal.Starter;

    /// <summary>The seat on turn holds fifteen tiles and must throw or finish.</summary>
    public bool HasDrawn => _hands[Turn].Count > Deal.HandSize;

    public bool IsFirstTurn { get; private set; } = true;

    /// <summary>Someone finished, or the last tile of the pile was drawn and the throw after it made.</summary>
    public bool IsOver { get; private set; }

    public IReadOnlyList<Tile> Pile => _pile;

    /// <summary>The discard that the seat on turn may take.</summary>
    public Tile? Offered => _discards[Seats.Before(Turn, SeatCount)] is [.., var top] ? top : null;

    /// <summary>A seat's tiles, the one drawn last at the end.</summary>
    public IReadOnlyList<Tile> HandOf(int seat) => _hands[seat];

    /// <summary>A seat's discards, oldest first.</summary>
    public IReadOnlyList<Tile> DiscardsOf(int seat) => _discards[seat];

    public bool IsGoingDouble(int seat) => _goingDouble[seat];

    public void GoDouble(int seat) => _goingDouble[seat] = true;

    public Foul? Draw(int seat, bool fromPile)
    {
        if (!IsOnTurn(seat)) return Foul.DrawOutOfTurn;
        if (HasDrawn) return Foul.AlreadyDrawn;

        var source = fromPile ? _pile : _discards[Seats.Before(seat, SeatCount)];
        var top = fromPile ? 0 : source.Count - 1;
        _hands[seat].Add(source[top]);
        source.RemoveAt(top);
        return null;
    }

    public Foul? Throw(int seat, Tile? tile)
    {
        if (!IsOnTurn(seat)) return Foul.ThrowOutOfTurn;
        if (!HasDrawn) return Foul.ThrowBeforeDrawing;
        if (tile is not { } thrown || !_hands[seat].Remove(thrown)) return Foul.ThrownTileNotHeld;

        _discards[seat].Add(thrown);
        Turn = Seats.After(seat, SeatCount);
        IsFirstTurn = false;
        IsOver = _pile.Count == 0;
        return null;
    }

    public Verdict Finish(int seat, Claim claim)
    {
        if (!IsOnTurn(seat)) return Foul.FinishOutOfTurn;
        if (!HasDrawn) return Foul.TooFewTiles;

        var verdict = Referee.Judge(claim, _hands[seat], Indicator, _goingDouble[seat]);
        IsOver = verdict.Foul is null;
        return verdict;
    }

    /// <summary>Lets two tiles of the hands or the pile change places. Only for rigging.</summary>
    internal void Swap(Tile a, Tile b)
    {
        foreach (var tiles in _hands.Append(_pile))
        {
            for (var i = 0; i < tiles.Count; i++) tiles[i] = tiles[i] == a ? b : tiles[i] == b ? a : tiles[i];
        }
    }

    private bool IsOnTurn(int seat) => !IsOver && seat == Turn;
}
