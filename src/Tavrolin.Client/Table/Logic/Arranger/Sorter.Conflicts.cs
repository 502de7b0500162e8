namespace Tavrolin.Client.Table.Logic.Arranger;

public sealed partial class Sorter
{
    /// <summary>
    /// Gives each contested tile to its strongest claim (solid, then larger, then a run) and dissolves the losing sets whole.
    /// True when no tile was contested.
    /// </summary>
    private bool CheckAndClearReplicas(List<TileSet> found)
    {
        var contested = Array.FindAll(Tiles, tile => tile.SetInfo.Count > 1);
        List<TileSet> losers = [];
        foreach (var tile in contested)
        {
            Debug.Log($"MORE THAN ONE TILE: [joker:{tile.Joker}] [false:{tile.IsFalseJoker}] [number:{tile.Number}] "
                + $"[type:{tile.Type}] [bucket:{tile.bucket}] [setID:{tile.FoundedSetId}]");

            var keeper = tile.SetInfo.MaxBy(claim => (claim.IsSolid, claim.SetSize, claim.SetType == SetType.CONSECUTIVE))!;
            if (found.Exists(set => set.Id == keeper.SetId && losers.Contains(set)))
                continue;

            foreach (var claim in tile.SetInfo.Where(claim => claim.SetId != keeper.SetId))
            {
                if (found.Find(set => set.Id == claim.SetId) is not { } loser)
                {
                    losers.Add(EarlierSet(claim.SetId));
                    continue;
                }

                if (!losers.Contains(loser))
                    losers.Add(loser);
                Debug.Log($"SET: {loser.Id} ADDED TO REMOVE LIST");
            }
        }

        foreach (var loser in losers)
            loser.ClearAll();
        return contested.Length == 0;
    }

    /// <summary>A set of an earlier step lives on only in its tiles' claims.</summary>
    private TileSet EarlierSet(ushort id) =>
        new(id, SetType.NONE, Tiles.Where(tile => tile.SetInfo.Exists(claim => claim.SetId == id)));
}
