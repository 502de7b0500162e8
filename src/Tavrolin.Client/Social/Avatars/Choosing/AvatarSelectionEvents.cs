/*
 * Tells listeners of a new choice; AvatarViewController tints its picture from ColorHex.
 */
namespace Tavrolin.Client.Social.Avatars.Choosing;

public sealed record AvatarSelectionChangedEvent(int id) : IEvent;

public sealed record AvatarColorSelectionChangedEvent(string ColorHex) : IEvent;
