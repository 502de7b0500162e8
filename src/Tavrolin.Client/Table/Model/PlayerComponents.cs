using Tavrolin.Client.Social.Profiles;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

/// <summary>The player's user id.</summary>
[Game, PrimaryKey]
public sealed class PlayerComponent : IComponent { public string Id = ""; }

/// <summary>The server's seat number, which is not the seat on screen. Watchers have none.</summary>
[Game, PrimaryKey, Observed(GroupEvent.AddedOrRemoved)]
public sealed class PlayerSideComponent : IComponent { public PlayerSide value; }

/// <summary>The local user.</summary>
[Game, Unique]
public sealed class MyPlayerComponent : IComponent;

/// <summary>Seated at the table.</summary>
[Game]
public sealed class GamerComponent : IComponent;

/// <summary>Watching the table.</summary>
[Game]
public sealed class AudienceComponent : IComponent;

[Game, Observed]
public sealed class BotComponent : IComponent;

[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class DealerComponent : IComponent;

/// <summary>Has declared to finish with pairs.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class GoingDoubleComponent : IComponent;

/// <summary>Blocked by the local user.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class BlockComponent : IComponent;

[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class VipComponent : IComponent;

[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class EliteComponent : IComponent;

/// <summary>The top-list award on the player's frame.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class AwardComponent : IComponent { public int value; }

[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class TournamentBadgeComponent : IComponent { public string? value; }

[Game, Observed]
public sealed class PlayerMoneyComponent : IComponent { public long value; }

[Game]
public sealed class PlayerAvatarIdComponent : IComponent { public int value; }

[Game]
public sealed class PlayerAvatarColorComponent : IComponent { public string? value; }

[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class PlayerGiftUrlComponent : IComponent { public string? value; }

[Game]
public sealed class PlayerTableIdComponent : IComponent { public int value; }

/// <summary>A TOURNAMENT player's seat has no tap action.</summary>
[Game]
public sealed class GamePlayerType : IComponent { public ProfileType value; }
