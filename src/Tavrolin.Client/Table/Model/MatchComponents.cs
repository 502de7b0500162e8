using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

/// <summary>Marks the one match entity, which carries the status, the turn and the local player's permissions.</summary>
[Game, Unique]
public sealed class GameComponent : IComponent;

/// <summary>The table's state as the server reports it.</summary>
[Game, Unique]
public sealed class GameStatusComponent : IComponent { public GameStatus value; }

/// <summary>The seat whose turn it is; NONE before the first turn.</summary>
[Game, Unique]
public sealed class TurnSideComponent : IComponent { public PlayerSide value; }

/// <summary>The local player must draw now.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class UserCanPullTileComponent : IComponent;

/// <summary>The local player must throw or finish now.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class UserCanThrowTileComponent : IComponent;

/// <summary>A draw or throw waits for the server's answer; further moves are refused meanwhile.</summary>
[Game]
public sealed class NotPullableOrThrowableTileComponent : IComponent;

/// <summary>Table data loaded at start, on an entity of its own.</summary>
[Game, Unique]
public sealed class GameSerializableDataComponent : IComponent { public GameSerializableModel value = null!; }

/// <summary>The scene node whose children are the seat places.</summary>
[Game, Unique]
public sealed class PlayersSeatComponent : IComponent { public Node value = null!; }
