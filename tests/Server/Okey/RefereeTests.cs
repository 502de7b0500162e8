/*
 * Checks how a finished hand is judged, from racks written as text. Racks.Read turns the text into
 * a claim and the list of held tiles, and Referee.Judge weighs one against the other for a given
 * indicator, yielding either a kind of finish or a foul. Good hands are also given to
 * Strategy.FindFinish, so that the bots' search and the referee are held to the same rules.
 */
using Tavrolin.Server.Okey;

namespace Tavrolin.Tests.Server.Okey;

public class RefereeTests
{
    /// <summary>
    /// Two runs of four on the second row. With six tiles in front of it a rack holds fourteen, and
    /// the finishing tile is the fifteenth.
    /// </summary>
    private const string Rest = " / k1 k2 k3 k4 . y5 y6 y7 y8";
    /// <summary>
    /// The okey b9 completes the pair with y13, and the two false jokers pair with each other.
    /// </summary>
    private const string SevenPairs = "r1 r1 . r5 r5 . k7 k7 . y2 y2 / b3 b3 . F F . y13 b9";

    /// <summary>
    /// A run may close with a 1 after 13, and F counts as the blue 9 that the okey replaces, so F
    /// b10 b11 is a run. The twelve reds fill the first row and their run goes on with r13 r1
    /// below, where two tiles alone would be too few.
    /// </summary>
    [Theory]
    [InlineData("r1 r2 r3 . r7 k7 b7" + Rest, "b1", FinishKind.Normal)]
    [InlineData("r12 r13 r1 . b4 b3 b2" + Rest, "b1", FinishKind.Normal)]
    [InlineData("r12 b9 r1 . r7 b9 b7" + Rest, "b1", FinishKind.Normal)]
    [InlineData("b9 b9 r1 . F b10 b11" + Rest, "b1", FinishKind.Normal)]
    [InlineData("r1 r2 r3 . . . . . . r7 k7 b7" + Rest, "b1", FinishKind.Normal)]
    [InlineData("r1 r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 / r13 r1", "b1", FinishKind.Normal)]
    [InlineData("r4 k4 y4 b4 . r6 k6 y6 b6 / r11 k11 y11 . r13 b9 b9", "b1", FinishKind.Normal)]
    [InlineData("r1 r2 r3 . r7 k7 b7" + Rest, "b9", FinishKind.OnOkey)]
    [InlineData(SevenPairs, "k11", FinishKind.Pairs)]
    public void GoodHandsFinishAndBotsFindThem(string rack, string finishing, FinishKind kind)
    {
        var (claim, held) = Racks.Read(rack, finishing);
        Assert.Equal(kind, Referee.Judge(claim, held, Racks.Indicator, goingDouble: false));

        // The search sees only the held tiles and may lay them out differently, so its claim is
        // checked for fouls and not for its kind.
        var found = Strategy.FindFinish(held, Racks.Indicator);
        Assert.NotNull(found);
        Assert.Null(Referee.Judge(found, held, Racks.Indicator, goingDouble: false).Foul);
    }

    /// <summary>
    /// F is no wild tile, so it cannot stand between r1 and r3. One okey cannot bridge r1 to r4,
    /// and a set of four colors has no room for a fifth tile.
    /// </summary>
    [Theory]
    [InlineData("r1 r2 r3 . r7 k7" + Rest, Foul.TooFewTiles)]
    [InlineData("r1 . r2 r3 r4 r5 r6" + Rest, Foul.LoneTile)]
    [InlineData("r1 r2 . r3 r4 r5 r6" + Rest, Foul.GroupOfTwo)]
    [InlineData("r1 r2 b3 . r7 k7 b7" + Rest, Foul.StrayColorInRun)]
    [InlineData("r1 y2 b3 . r7 k7 b7" + Rest, Foul.MixedColorsInRun)]
    [InlineData("r13 r1 r2 . r7 k7 b7" + Rest, Foul.NeitherRunNorSet)]
    [InlineData("r1 r2 r3 . r7 r7 b7" + Rest, Foul.NeitherRunNorSet)]
    [InlineData("r1 F r3 . r7 k7 b7" + Rest, Foul.NeitherRunNorSet)]
    [InlineData("r1 b9 r4 . r7 k7 b7" + Rest, Foul.NeitherRunNorSet)]
    [InlineData("r1 r2 r3 r7 k7 b7" + Rest, Foul.NeitherRunNorSet)]
    [InlineData("r7 k7 y7 b7 b9 . r1 r2 r3 / k1 k2 k3 . y1 y2 y3", Foul.NeitherRunNorSet)]
    public void BadHandsAreRefused(string rack, Foul foul)
    {
        var (claim, held) = Racks.Read(rack, "b1");
        Assert.Equal(foul, Referee.Judge(claim, held, Racks.Indicator, goingDouble: false));
    }

    [Fact]
    public void APlayerGoingDoubleCanOnlyFinishWithPairs()
    {
        var (pairs, pairsHeld) = Racks.Read(SevenPairs, "k11");
        var (melds, meldsHeld) = Racks.Read("r1 r2 r3 . r7 k7 b7" + Rest, "b1");

        Assert.Equal(FinishKind.Pairs, Referee.Judge(pairs, pairsHeld, Racks.Indicator, goingDouble: true));
        Assert.Equal(Foul.TooFewPairs, Referee.Judge(melds, meldsHeld, Racks.Indicator, goingDouble: true));
    }

    [Fact]
    public void ForgedClaimsAreRefused()
    {
        var (claim, held) = Racks.Read("r1 r2 r3 . r7 b9 b9" + Rest, "b1");
        var first = claim.Rack[0];

        Assert.Equal(Foul.NoFinishingTile, Judge(claim with { FinishingTile = "" }));
        Assert.Equal(Foul.FinishingTileNotHeld, Judge(claim with { FinishingTile = "1_0_13" }));
        Assert.Equal(Foul.RackDiffersFromHand, Judge(WithFirst(first with { Id = "1_0_1" })));
        Assert.Equal(Foul.RackDiffersFromHand, Judge(WithFirst(first with { Id = null })));
        Assert.Equal(Foul.RackDiffersFromHand, Judge(WithFirst(first with { X = 0 })));
        Assert.Equal(Foul.DuplicateTile, Judge(WithFirst(first with { Id = "0_0_2" })));
        Assert.Equal(Foul.DuplicateTile, Judge(WithFirst(first with { X = 2 })));
        Assert.Equal(Foul.DuplicateTile, Judge(claim with { FinishingTile = first.Id }));
        // Id 0_3_9 is a b9 that already lies on the rack. The third okey is reported ahead of the
        // duplicate.
        Assert.Equal(Foul.TooManyOkeys, Judge(WithFirst(first with { Id = "0_3_9" })));

        Claim WithFirst(RackTile place) => claim with { Rack = [place, .. claim.Rack.Skip(1)] };
        Verdict Judge(Claim forged) => Referee.Judge(forged, held, Racks.Indicator, goingDouble: false);
    }
}
