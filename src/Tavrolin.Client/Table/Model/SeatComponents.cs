using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

/// <summary>An empty seat.</summary>
[Game]
public sealed class PlayerDefaultComponent : IComponent;

/// <summary>The empty seat offers an invitation.</summary>
[Game, Observed]
public sealed class InvitePlayerComponent : IComponent;

/// <summary>The local user may sit here.</summary>
[Game, Observed]
public sealed class PlayerSitOnTableComponent : IComponent;

/// <summary>A tap on the seat shows the player's profile.</summary>
[Game]
public sealed class ShowPlayerProfileComponent : IComponent;

/// <summary>What a tap on the seat does.</summary>
[Game]
public sealed class PlayerButtonTypeComponent : IComponent { public PlayerButtonType value; }

/// <summary>The length of the seat's turn; 0 stops and hides its countdown.</summary>
[Game, Observed]
public sealed class PlayerTotalSecondsComponent : IComponent { public float value; }

/// <summary>What is left of the turn when its countdown starts.</summary>
[Game]
public sealed class PlayerRemainingSecondsComponent : IComponent { public float value; }

/// <summary>Restarts the countdown with this many seconds left.</summary>
[Game, Observed]
public sealed class PlayerResetTimeComponent : IComponent { public float value; }

/// <summary>A chat line waiting for the seat's balloon, which removes it once shown.</summary>
[Game, Observed]
public struct PlayerChatMessageComponent : IComponent { public string value; }

/// <summary>A row of the table chat's user list.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class ChatUserComponent : IComponent;

/// <summary>The row has moved between the watchers and the players.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class ChatUserUpdateComponent : IComponent;

/// <summary>The row shows the VIP mark.</summary>
[Game, Observed(GroupEvent.AddedOrRemoved)]
public sealed class VipComponentChatUser : IComponent;
