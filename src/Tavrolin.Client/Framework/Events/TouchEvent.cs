namespace Tavrolin.Client.Framework.Events;

/// <summary>The payload of the finger and swipe events.</summary>
public sealed record TouchEvent(Finger Finger) : IEvent;
