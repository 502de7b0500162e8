namespace Tavrolin.Client.Framework.Events;

/// <summary>Marks an event's payload. A record implements it directly.</summary>
public interface IEvent;

/// <summary>The base of payloads that are classes.</summary>
public class BaseEvent : IEvent;
