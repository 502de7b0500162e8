namespace Tavrolin.Client.Framework.Payloads;

/// <summary>Marks a socket or web payload model. Its public fields are the JSON keys, and it can be fired as it is.</summary>
public interface ICustomEventData : IEvent;
