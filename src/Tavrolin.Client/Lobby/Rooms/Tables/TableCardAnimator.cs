namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>The golden rim of the selected card.</summary>
public sealed class TableCardAnimator(Node rim) : Behaviour
{
    /// <summary>The rim fades in and out.</summary>
    public const string Fade = nameof(Fade);

    /// <summary>The rim is there or gone at once.</summary>
    public const string Cut = nameof(Cut);

    public void SetBool(string flag, bool on)
    {
        rim.KillTweens();

        // A hidden card may come back in another place, and must not bring its rim along.
        if (flag == Fade && Node.IsActiveInTree) rim.FadeTo(on ? 1 : 0, 0.25f);
        else rim.Alpha = on ? 1 : 0;
    }
}
