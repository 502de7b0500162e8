using Tavrolin.Client.Social.Profiles;

namespace Tavrolin.Client.Social.Pictures;

/// <summary>The user menu's node, kept across scene loads. It has no operations.</summary>
public sealed class UserMenuController : GenericSingletonClass<UserMenuController>;

/// <summary>Names a player and the kind of profile in which to show them.</summary>
public sealed record PlayerProfileEvent(ProfileType profileType, string? userID) : IEvent;
