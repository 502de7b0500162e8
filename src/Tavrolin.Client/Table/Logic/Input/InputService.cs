/*
 * Listens to the gestures between Start and Stop and writes each one as a new entity into the
 * input context, where the table's reactive systems pick it up. The handlers decide nothing about
 * tiles; they only record the finger and, for swipes and long presses, classify the movement.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>Turns what the finger does into input entities, each of which lives for one pass of the table's systems.</summary>
internal sealed class InputService(InputContext input, Gestures gestures)
{
    /// <summary>
    /// Measured from the starting point on each axis by itself: a finger that strayed by (10, 10)
    /// still counts as held, one at (11, 0) does not.
    /// </summary>
    private const float LongPressSlack = 10;

    public void Start()
    {
        gestures.FingerDown += OnFingerDown;
        gestures.FingerUp += OnFingerUp;
        gestures.FingerTap += OnFingerTap;
        gestures.FingerSwipe += OnFingerSwipe;
        gestures.FingerUpdate += OnFingerUpdate;
        gestures.FingerInactive += OnFingerInactive;
        gestures.FingerExpired += OnFingerExpired;
    }

    public void Stop()
    {
        // Must mirror Start line by line: a handler left attached would go on creating entities
        // after the table has closed.
        gestures.FingerDown -= OnFingerDown;
        gestures.FingerUp -= OnFingerUp;
        gestures.FingerTap -= OnFingerTap;
        gestures.FingerSwipe -= OnFingerSwipe;
        gestures.FingerUpdate -= OnFingerUpdate;
        gestures.FingerInactive -= OnFingerInactive;
        gestures.FingerExpired -= OnFingerExpired;
    }

    private InputEntity GetInputEntity()
    {
        var entity = input.CreateEntity();
        // The Cleanup flag has CleanupInputSystem destroy the entity at the end of the pass;
        // without it touches would pile up.
        entity.isInput = entity.isCleanup = true;
        return entity;
    }

    private void OnFingerDown(Finger finger)
    {
        // A touch on a button, a panel or a popup is theirs. The rest of it is harmless here, since it holds no tile.
        if (!finger.StartedOverUi)
            GetInputEntity().AddFingerDown(finger);
    }

    private void OnFingerUp(Finger finger) => GetInputEntity().AddFingerUp(finger);

    private void OnFingerTap(Finger finger) => GetInputEntity().AddFingerTap(finger);

    private void OnFingerInactive(Finger finger) => GetInputEntity().AddFingerInactive(finger);

    private void OnFingerExpired(Finger finger) => GetInputEntity().AddFingerInactive(finger);

    private void OnFingerUpdate(Finger finger)
    {
        GetInputEntity().AddFingerMove(finger);

        var strayed = Vector2.Abs(finger.LastScreenPosition - finger.StartScreenPosition);
        // A second entity, apart from the move. It is created on each update even when the flag
        // stays false, and TouchLongPressSystem filters those out.
        GetInputEntity().isFingerLongPress = finger.Old && strayed is { X: <= LongPressSlack, Y: <= LongPressSlack };
    }

    private void OnFingerSwipe(Finger finger)
    {
        var (entity, delta) = (GetInputEntity(), finger.SwipeScreenDelta);
        entity.AddFingerSwipe(finger);
        // The longer axis wins, and a tie counts as horizontal: (3, -8) is down, (5, 5) is right.
        // A zero delta also ends as right.
        if (Math.Abs(delta.Y) > Math.Abs(delta.X))
            (entity.isFingerSwipeDown, entity.isFingerSwipeUp) = (delta.Y < 0, delta.Y >= 0);
        else
            (entity.isFingerSwipeLeft, entity.isFingerSwipeRight) = (delta.X < 0, delta.X >= 0);
    }
}
