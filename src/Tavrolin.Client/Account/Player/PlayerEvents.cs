namespace Tavrolin.Client.Account.Player;

/// <summary>How a header shows a new amount: at once, counting to it, or (CountPot) not at all.</summary>
public enum MoneyAnim { None, Count, CountPot }

/// <inheritdoc cref="MoneyAnim"/>
public enum JetonAnim { None, Count, CountPot }

public sealed record MoneyUpdatedEvent(long OldMoney, long CurrentMoney, MoneyAnim Anim) : IEvent;

public sealed record JetonUpdatedEvent(long OldJeton, long CurrentJeton, JetonAnim Anim) : IEvent;

/// <summary>Names the player whom an event is about.</summary>
public sealed record PlayerIdEvent(string PlayerId) : IEvent;
