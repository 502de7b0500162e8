namespace Tavrolin.Server.Hosting;

/// <summary>
/// A port's spells of fullness, as its log tells them: a spell begins as a newcomer is turned away, and ends as one is let in
/// once nobody has been turned away for <see cref="Quiet"/>. A flood of short connections fills the port again at every
/// admission, so a spell that ended there would be told again and again. For use from one thread at a time.
/// </summary>
internal sealed class FullSpell(TimeProvider clock)
{
    /// <summary>How long a port has turned nobody away as its spell ends: it bounds how often a flood is told.</summary>
    internal static readonly TimeSpan Quiet = TimeSpan.FromSeconds(30);

    private DateTimeOffset _lastTurnedAway;

    // Those turned away in this spell; none when there is no spell.
    private long _turnedAway;

    /// <summary>A newcomer was turned away; whether that began a spell.</summary>
    public bool TurnedAway()
    {
        _lastTurnedAway = clock.GetUtcNow();
        return ++_turnedAway == 1;
    }

    /// <summary>A newcomer was let in: those that the spell turned away, where this ends one, else null.</summary>
    public long? LetIn()
    {
        if (_turnedAway == 0 || clock.GetUtcNow() - _lastTurnedAway < Quiet)
            return null;
        var turnedAway = _turnedAway;
        _turnedAway = 0;
        return turnedAway;
    }

    /// <summary>What the log says as a spell ends.</summary>
    public static string Ended(string port, long turnedAway) =>
        $"The {port} port has room again, and has turned nobody away for {Quiet.TotalSeconds:0} s; it closed {turnedAway} "
        + "newcomers while it was full.";
}
