using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

/// <summary>A place on the rack, or a drop target.</summary>
[Game]
public sealed class SlotComponent : IComponent;

[Game]
public sealed class SlotFullComponent : IComponent;

/// <summary>The slot has its position and rectangle from the scene.</summary>
[Game]
public sealed class ReadyComponent : IComponent;

/// <summary>The number of a slot, or of the slot that a tile lies in: 0-23 on the rack, above that on the table.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class IndexComponent : IComponent { public int value; }

/// <summary>The one tile that stands for the draw pile.</summary>
[Game, Unique]
public sealed class MiddleTileAreaComponent : IComponent;

/// <summary>Puts the pile tile back on the pile.</summary>
[Game, Observed]
public sealed class InitialMiddleTileAreaComponent : IComponent;

/// <summary>The local player's draw from the pile waits for its answer.</summary>
[Game]
public sealed class GetTileFromMiddleAreaComponent : IComponent;

/// <summary>The server refused the last draw from the pile.</summary>
[Game]
public sealed class GetCardErrorComponent : IComponent;

/// <summary>In the left neighbour's discard, where the local player may take it.</summary>
[Game, Observed]
public sealed class WestTileAreaComponent : IComponent;

/// <summary>The local player's draw from the left discard waits for its answer.</summary>
[Game]
public sealed class GetTileFromWestAreaComponent : IComponent;

/// <summary>In the local player's discard.</summary>
[Game, Observed]
public sealed class SouthTileAreaComponent : IComponent;
