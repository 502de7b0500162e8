using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

/// <summary>Deck, colour and number joined by "_", or "middleTile" for the pile tile.</summary>
[Game, PrimaryKey]
public sealed class TileComponent : IComponent { public string Id = ""; }

/// <summary>Which of the two sets, 0 or 1, the tile comes from.</summary>
[Game]
public sealed class DeckComponent : IComponent { public int value; }

[Game]
public sealed class NumberComponent : IComponent { public int value; }

[Game]
public sealed class TileColorTypeComponent : IComponent { public TileColorType value; }

/// <summary>A joker of this hand. The pile tile carries it too, which hides its face.</summary>
[Game]
public sealed class OkeyComponent : IComponent;

/// <summary>One of the two false jokers.</summary>
[Game]
public sealed class FakeOkeyComponent : IComponent;

[Game, Unique, Observed]
public sealed class IndicatorComponent : IComponent;

/// <summary>On the local player's rack.</summary>
[Game]
public sealed class TileInHandComponent : IComponent;

/// <summary>Already placed by the arrangement under way.</summary>
[Game]
public sealed class TileUsedComponent : IComponent;

[Game]
public sealed class ThrowableTileComponent : IComponent;

/// <summary>The server's hand lists the tile and the rack does not: it takes the lowest free slot.</summary>
[Game]
public sealed class AddTileOnHandComponent : IComponent;

/// <summary>The rack holds the tile and the server's hand does not: it leaves the rack.</summary>
[Game, Observed]
public sealed class RemoveTileOnHandComponent : IComponent;

/// <summary>Dropped on a finish target; cleared when the server answers.</summary>
[Game]
public sealed class CheckFinishHandComponent : IComponent;

/// <summary>The server drew or threw this tile for its player.</summary>
[Game]
public sealed class AutoplayComponent : IComponent;

/// <summary>Turns an okey face down.</summary>
[Game]
public sealed class FlipCloseSideComponent : IComponent;

/// <summary>Turns an okey face up.</summary>
[Game]
public sealed class FlipNumberSideComponent : IComponent;
