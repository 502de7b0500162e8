using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Slots;

internal sealed class SlotFeature(GameContext game, Node scene)
    : Feature(new CreateSlotsSystem(game, scene), new ReadySlotSystem(game));

/// <summary>Makes a slot entity of every place on the board. The order of making breaks the ties between drop targets.</summary>
internal sealed class CreateSlotsSystem(GameContext game, Node scene) : IInitializeSystem
{
    public void Initialize()
    {
        SlotView[] views =
        [
            .. Within(TableTags.Slots),
            .. Within(TableTags.TilePlacesContainer),
            On(TableTags.Indicator),
            On(TableTags.MiddleTileSlot),
        ];
        foreach (var view in views)
        {
            var slot = game.CreateEntity();
            slot.AddIndex((int)view.index);
            slot.isSlot = true;
            slot.AddPosition(view.Node.WorldPosition);

            // Tiles hang their rectangles from their centres in the same way, so the overlaps come out right.
            slot.AddRect(new Rect(view.Node.WorldPosition, view.Node.Size));
            slot.isReady = true;
        }
    }

    private IEnumerable<SlotView> Within(string tag) => scene.FindArea(tag)?.All<SlotView>() ?? [];

    private SlotView On(string tag) =>
        scene.FindArea(tag)?.Get<SlotView>() ?? throw new InvalidOperationException($"The table has no slot tagged \"{tag}\".");
}

/// <summary>Places a tile that had its slot's number before the slot existed.</summary>
internal sealed class ReadySlotSystem(GameContext game) : PerEntitySystem<GameEntity>(game, GameMatcher.Ready)
{
    protected override bool Filter(GameEntity slot) => slot.isSlot;

    protected override void Execute(GameEntity slot)
    {
        if (game.TilesAt(slot.index.value).FirstOrDefault() is not { } tile)
            return;

        tile.RestAt(slot.position.value);
        tile.ReplaceRect(slot.rect.value);
        slot.isSlotFull = true;
    }
}
