/*
 * Builds the fixed table of tiles once, and holds the ids of the current hand, its indicator and
 * its okeys. SetHandTiles has to run before the rack is laid, since PrepareYourHandTilesSystem
 * reads HandTileIds and stops when the list is empty. Id writes the id format that GetOkeyIds
 * parses back, so the two must change together.
 */
using System.Collections.Frozen;
using System.Globalization;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Tiles;

[GameService(nonLazy: false)]
public sealed class TileService : BaseService, ITileService
{
    private const int Decks = 2, HighestNumber = 13;

    private static readonly IReadOnlyList<TileModel> Models = [.. PrepareTiles()];
    private static readonly FrozenDictionary<string, TileModel> ModelsById = Models.ToFrozenDictionary(model => model.id);

    private static readonly Matcher<GameEntity> EmptySlots =
        GameMatcher.AllOf(GameMatcher.Slot, GameMatcher.Index).NoneOf(GameMatcher.SlotFull);

    public string? IndicatorTileId { get; set; }

    public IReadOnlyList<string> HandTileIds { get; set; } = [];

    public IReadOnlyList<string> OkeyTileIds { get; private set; } = [];

    public IReadOnlyList<TileModel> GetTileModels => Models;

    /// <summary>
    /// The okeys are worked out only here: setting IndicatorTileId directly leaves them as they
    /// were, and so does a null or empty indicator.
    /// </summary>
    public void SetHandTiles(string? indicatorTileId, IReadOnlyList<string> handTileIds)
    {
        IndicatorTileId = indicatorTileId;
        HandTileIds = handTileIds;
        if (!string.IsNullOrEmpty(indicatorTileId))
            OkeyTileIds = GetOkeyIds(indicatorTileId);
    }

    /// <summary>
    /// Needs at least one free slot, because Min throws when the group is empty.
    /// </summary>
    public int GetEmptySlotIndex() => Contexts.sharedInstance.game.GetGroup(EmptySlots).Min(slot => slot.index.value);

    /// <summary>
    /// An id outside the table, such as "middleTile", throws KeyNotFoundException.
    /// </summary>
    public TileModel GetTileModel(string cardId) => ModelsById[cardId];

    public TileModel GetFinishedTileModel(string cardId) => GetTileModel(cardId);

    /// <summary>
    /// Each deck yields 4 x 13 numbered tiles and one false joker, so two decks make 106.
    /// </summary>
    private static IEnumerable<TileModel> PrepareTiles()
    {
        for (var deck = 0; deck < Decks; deck++)
        {
            for (var color = TileColorType.RED; color <= TileColorType.BLUE; color++)
            {
                for (var number = 1; number <= HighestNumber; number++)
                    yield return new TileModel(Id(deck, (int)color, number), number, color, deck);
            }

            var falseJoker = Id(deck, (int)TileColorType.FALSE_JOKER, HighestNumber + 1);
            yield return new TileModel(falseJoker, 0, TileColorType.NONE, deck, isFakeOkey: true);
        }
    }

    private static string[] GetOkeyIds(string indicatorId)
    {
        var fields = Array.ConvertAll(indicatorId.Split('_'), field => int.Parse(field, CultureInfo.InvariantCulture));
        if (fields is not [var deck, var color, var number])
            throw new FormatException($"'{indicatorId}' is not a tile id.");

        // The okey is one above the indicator, and 13 wraps to 1: "0_2_13" gives "0_2_1" and
        // "1_2_1".
        var okey = number % HighestNumber + 1;
        return [Id(deck, color, okey), Id((deck + 1) % Decks, color, okey)];
    }

    private static string Id(int deck, int color, int number) => $"{deck}_{color}_{number}";
}
