/*
 * Declares Game components that are either bare marks or hold one public value, with no Observed,
 * Unique or PrimaryKey attribute.
 */
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

// No system reads or sets these. They keep the other components at their indices.

[Game]
public sealed class ClearAudiencePlayerComponent : IComponent;

[Game]
public sealed class ClearGamerPlayerComponent : IComponent;

/// <summary>
/// A tile's slot is held by IndexComponent, and the slot chosen for a drop by
/// DropSlotIndexComponent.
/// </summary>
[Game]
public sealed class DraggingIndexComponent : IComponent { public int value; }

[Game]
public sealed class IntIdComponent : IComponent { public int value; }

/// <summary>
/// VIP state is the presence of VipComponent on the player, not this value.
/// </summary>
[Game]
public sealed class MyPlayerVipComponent : IComponent { public bool value; }

[Game]
public sealed class RequestComponent : IComponent;

[Game]
public sealed class ScreenOldStatus : IComponent { public ScreenName value; }

[Game]
public sealed class ScreenStatusComponent : IComponent { public ScreenName value; }

[Game]
public sealed class UpdateDefaultPlayerComponent : IComponent;

[Game]
public sealed class WillScreenStatusComponent : IComponent { public ScreenName value; }
