using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

/// <summary>The view to load; removed once it exists.</summary>
[Game]
public sealed class PrefabPathComponent : IComponent { public string value = ""; }

[Game]
public sealed class ViewComponent : IComponent { public IViewController value = null!; }

/// <summary>The tile id of a tile, the user id of a player.</summary>
[Game]
public sealed class StringIdComponent : IComponent { public string value = ""; }

/// <summary>A tile's number, a player's name.</summary>
[Game]
public sealed class TextComponent : IComponent { public string value = ""; }

/// <summary>The sprite of a tile's face, or the address of a player's picture.</summary>
[Game, Observed]
public sealed class ImagePathComponent : IComponent { public string value = ""; }

/// <summary>The colour of a tile's number and circle mark.</summary>
[Game]
public sealed class ColorComponent : IComponent { public SKColor value; }

[Game, Observed]
public sealed class PositionComponent : IComponent { public Vector2 value; }

/// <summary>Where the view returns when its move is undone.</summary>
[Game]
public sealed class InitialPositionComponent : IComponent { public Vector2 value; }

/// <summary>The position is relative to the view's parent.</summary>
[Game]
public sealed class UseLocalPosition : IComponent;

/// <summary>The next change of position is animated.</summary>
[Game]
public sealed class UseAnimationPositionComponent : IComponent;

/// <summary>The tile is flying in; when the mark goes it is laid into its slot.</summary>
[Game, Observed(GroupEvent.Removed)]
public sealed class UseAnimationTileComponent : IComponent;

[Game, Observed]
public sealed class ScaleComponent : IComponent { public Vector2 value; }

/// <summary>The rectangle that drops are tested against.</summary>
[Game]
public sealed class RectComponent : IComponent { public Rect value; }

/// <summary>The view has been placed under an area or the rack.</summary>
[Game, Observed(GroupEvent.Removed)]
public sealed class HasParentComponent : IComponent;

/// <summary>A tile dragged off the pile or the left discard moves under the rack until the mark goes.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class ChangeParentComponent : IComponent;

/// <summary>Draws the view under its siblings; cleared once applied.</summary>
[Game, Observed]
public sealed class FirstSiblingComponent : IComponent;

/// <summary>Draws the view over its siblings; cleared once applied.</summary>
[Game, Observed]
public sealed class LastSiblingComponent : IComponent;

/// <summary>Hides the tile's number and circle mark.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class HideTileChildrenComponent : IComponent;

/// <summary>Shown while a draw from the pile is pending.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class LoadingSpinnerComponent : IComponent;

/// <summary>Shown while a throw, take or finish is pending.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class LoadingSpinnerFastComponent : IComponent;
