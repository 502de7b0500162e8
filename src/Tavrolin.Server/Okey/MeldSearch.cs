/*
 * Searches depth first through the ways to split a hand's plain faces into runs and sets. The
 * constructor packs the faces into bit masks and does the whole search, so the results are ready
 * when it returns. Search starts each meld from the lowest face left, and Try pushes it on the
 * shared stack, recurses on the reduced stock and pops it again. Score serves both as the result
 * and as the bound that cuts off hopeless branches.
 */
using System.Numerics;

namespace Tavrolin.Server.Okey;

/// <summary>
/// Finds the melds, fourteen places in all, that use the most of a hand's plain tiles and leave the fewest holes.
/// Okeys fit any hole, so they need no searching: a hand is finished when its melded tiles and okeys make fourteen.
/// </summary>
internal sealed class MeldSearch
{
    /// <summary>
    /// Holes stay below 14, so one more tile held outweighs them all: 5 tiles in 6 places score 5 *
    /// 16 - 1 = 79.
    /// </summary>
    private const int TileWorth = 16;

    private readonly Stack<Meld> _melds = new();
    private readonly int _okeys;
    private readonly int _maxHoles;

    public MeldSearch(List<Face> faces, int okeys)
    {
        _okeys = okeys;
        _maxHoles = Math.Max(1, okeys);

        ulong once = 0, twice = 0;
        foreach (var face in faces)
        {
            twice |= once & Meld.Bit(face);
            once |= Meld.Bit(face);
        }

        Search(new Stock(once, twice), held: 0, length: 0);
    }

    public Meld[] Best { get; private set; } = [];

    /// <summary>Higher is nearer to a finish.</summary>
    public int Score { get; private set; }

    private void Search(Stock stock, int held, int length)
    {
        var score = held * TileWorth - (length - held);
        // Spare okeys need a place too: three sets of four hold 12 tiles, but with a capacity of
        // 12 they cannot take two okeys.
        if (score > Score && (held + _okeys < Deal.HandSize || _melds.Sum(meld => meld.Capacity) >= Deal.HandSize))
            (Score, Best) = (score, _melds.ToArray());

        var room = Deal.HandSize - length;
        for (; room >= 3 && score + Math.Min(room, stock.Count) * TileWorth > Score; stock = stock.Without(stock.Lowest))
        {
            var (color, number) = Math.DivRem(BitOperations.TrailingZeroCount(stock.Once), 16);
            if (_okeys == 2) Try(new Meld(stock.Lowest, 3, IsRun: true));
            TryRuns(stock.Lowest, number, step: 1, span: 1);
            // An ace is the lowest bit of its colour and is dropped before 12 or 13 comes up, so
            // ace-high runs are built downwards from it.
            if (number == 1) TryRuns(stock.Lowest, 14, step: -1, span: 1);
            TrySets(stock.Lowest, color + 1);

            void TryRuns(ulong faces, int end, int step, int span)
            {
                for (var next = end + step; next is >= 2 and <= 14; next += step)
                {
                    // Counts the holes if next joins: from 5 to 8 the span is 4, and 4 - 1 - 1 = 2
                    // holes need two okeys.
                    if (++span - BitOperations.PopCount(faces) - 1 > _maxHoles) return;
                    var bit = Meld.Bit(color, next);
                    if ((stock.Once & ~faces & bit) == 0) continue;

                    TryRuns(faces | bit, next, step, span);
                    Try(new Meld(faces | bit, Math.Max(3, span), IsRun: true));
                }
            }

            void TrySets(ulong faces, int firstColor)
            {
                for (var other = firstColor; other < 4; other++)
                {
                    var bit = Meld.Bit(other, number);
                    if ((stock.Once & bit) == 0) continue;

                    TrySets(faces | bit, other + 1);
                    Try(new Meld(faces | bit, Math.Max(3, BitOperations.PopCount(faces | bit)), IsRun: false));
                }
            }
        }

        void Try(Meld meld)
        {
            if (meld.Length > room) return;
            _melds.Push(meld);
            Search(stock.Without(meld.Faces), held + meld.Held, length + meld.Length);
            _melds.Pop();
        }
    }

    /// <summary>The faces not yet used, and those of them that are there twice.</summary>
    private readonly record struct Stock(ulong Once, ulong Twice)
    {
        public int Count => BitOperations.PopCount(Once) + BitOperations.PopCount(Twice);

        public ulong Lowest => Once & (~Once + 1);

        /// <summary>
        /// A face held twice loses its Twice bit first and stays in Once; the second use clears
        /// Once.
        /// </summary>
        public Stock Without(ulong faces) => new(Once & ~(faces & ~Twice), Twice & ~faces);
    }
}
