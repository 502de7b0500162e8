namespace Tavrolin.Engine.Input;

/// <summary>One touch, from its press until it expires; the record is updated in place. Positions are canvas units.</summary>
public sealed class Finger(Vector2 start)
{
    public Vector2 StartScreenPosition { get; } = start;

    public Vector2 ScreenPosition { get; internal set; } = start;

    /// <summary>Where the finger was in the previous frame.</summary>
    public Vector2 LastScreenPosition { get; internal set; } = start;

    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>Canvas units do not depend on the display's density, so this is the plain delta.</summary>
    public Vector2 ScaledDelta => ScreenDelta;

    public Vector2 SwipeScreenDelta => ScreenPosition - StartScreenPosition;

    /// <summary>Whether the press landed on a node that stops the pointer.</summary>
    public bool StartedOverUi { get; init; }

    /// <summary>Held for longer than a tap.</summary>
    public bool Old => Frames > Gestures.TapFrames;

    /// <summary>Lifted in the previous frame.</summary>
    public bool JustLeft => FramesSinceLift == 1;

    internal int Frames { get; set; }

    internal int FramesSinceLift { get; set; }
}
