namespace Tavrolin.Server.Accounts;

/// <summary>What a wallet counts.</summary>
public enum Currency
{
    Money,
    Jeton,
    Tickets,
}

/// <summary>What a wallet holds for a time.</summary>
public enum Membership
{
    Vip,
    Elite,
}

/// <summary>When a change to a wallet is pushed to the player.</summary>
public enum Push
{
    Now,

    /// <summary>A moment later, so that the reply to the web call that caused it arrives first.</summary>
    AfterReply,

    /// <summary>Not at all: another message carries the new state.</summary>
    Never,
}
