namespace Tavrolin.Server.Okey;

/// <summary>How bots play. It looks only at what the seat on turn may see: its own tiles and the discards.</summary>
public static class Strategy
{
    public static bool WantsDiscard(Round round)
    {
        if (round.Offered is not { } offered) return false;
        if (round.Indicator.IsOkey(offered)) return true;

        var hand = round.HandOf(round.Turn);
        if (round.IsGoingDouble(round.Turn))
            return Pairs.Of([.. hand, offered], round.Indicator).Count > Pairs.Of(hand, round.Indicator).Count;

        // A discard is taken only for a strict gain, so the pile runs down and every hand ends.
        var with = new Plan([.. hand, offered], round.Indicator);
        return (with.IsFinished || with.Completes(offered)) && with.Score > new Plan(hand, round.Indicator).Score;
    }

    /// <summary>The finish that fifteen tiles allow, if any.</summary>
    public static Claim? FindFinish(IReadOnlyList<Tile> hand, Indicator indicator, bool goingDouble = false)
    {
        if (!goingDouble && new Plan(hand, indicator) is { IsFinished: true } plan) return plan.ToClaim();

        var pairs = Pairs.Of(hand, indicator);
        return pairs.Count == Pairs.ToFinish ? Claim.Of(hand.Except(pairs.SelectMany(pair => pair)).Single(), pairs) : null;
    }

    /// <summary>The tile least likely to be of use; never an okey.</summary>
    public static Tile ChooseThrow(Round round)
    {
        var (hand, indicator) = (round.HandOf(round.Turn), round.Indicator);
        var spare = round.IsGoingDouble(round.Turn)
            ? hand.Except(Pairs.Of(hand, indicator).SelectMany(pair => pair))
            : new Plan(hand, indicator).Loose;

        var faces = indicator.PlainFaces(hand);
        return spare.Where(tile => !indicator.IsOkey(tile))
            .OrderBy(tile => faces.Distinct().Sum(face => Affinity(indicator.FaceOf(tile), face)))
            .FirstOrDefault(hand.Last(tile => !indicator.IsOkey(tile)));
    }

    private static int Affinity(Face a, Face b)
    {
        if (a.Color != b.Color) return a.Number == b.Number ? 2 : 0;

        var distance = Math.Abs(a.Number - b.Number);
        if (Math.Min(a.Number, b.Number) == 1) distance = Math.Min(distance, 13 - distance);
        return distance switch { 1 => 3, 2 => 2, _ => 0 };
    }
}
