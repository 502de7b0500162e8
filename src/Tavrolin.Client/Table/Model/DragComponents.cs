using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

[Game]
public sealed class DraggableComponent : IComponent;

[Game]
public sealed class DraggingComponent : IComponent;

/// <summary>Where the tile was when the drag began.</summary>
[Game]
public sealed class DraggingFirstPositionComponent : IComponent { public Vector2 value; }

/// <summary>After a long press, the unbroken run of tiles beside the dragged one may move with it.</summary>
[Game]
public sealed class DragMoveAvailable : IComponent;

/// <summary>Moves as part of a group drag.</summary>
[Game]
public sealed class DragMoveGropComponent : IComponent;

/// <summary>The tile was let go. The first system that settles the drop clears the mark.</summary>
[Game]
public sealed class WillDropComponent : IComponent;

/// <summary>The tile was let go with its group.</summary>
[Game]
public sealed class WillDropMoveComponent : IComponent;

/// <summary>The tile is being thrown: the request is still to be sent.</summary>
[Game]
public sealed class WillDropSouthAreaComponent : IComponent;

/// <summary>The slot chosen for the tile being dropped.</summary>
[Game]
public sealed class DropSlotIndexComponent : IComponent { public int value; }

/// <summary>Sends the tile back to its initial position.</summary>
[Game]
public sealed class ResetPositionComponent : IComponent;

[Game]
public sealed class ShiftLeftComponent : IComponent;

[Game]
public sealed class ShiftRightComponent : IComponent;

/// <summary>The lowest slot that a shift may reach: the start of the row.</summary>
[Game]
public sealed class ShiftTileMinimumComponent : IComponent { public int value; }

/// <summary>The highest slot that a shift may reach: the end of the row.</summary>
[Game]
public sealed class ShiftTileMaximumComponent : IComponent { public int value; }

/// <summary>The free slot that a shift moves tiles towards.</summary>
[Game]
public sealed class ShiftToIndexComponent : IComponent { public int value; }
