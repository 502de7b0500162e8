/*
 * Polls the phone's keyboard each frame and slides the node up by the lift when it opens, then
 * back to the height it had on creation.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Kit;

/// <summary>Keeps a panel above the on-screen keyboard.</summary>
public sealed class KeyboardLift(float lift = 360) : Behaviour
{
    private const float Seconds = 0.1f;

    private float _restingY;
    private bool _isLifted;

    protected override void OnCreated() => _restingY = Node.Y;

    protected override void OnUpdate()
    {
        var isTyping = Stage.Device.Get<IPhoneSystem>().Keyboard is not null;
        if (_isLifted == isTyping) return;

        _isLifted = isTyping;
        Node.KillTweens();
        // Measured from the resting height, not the current one, so an interrupted move adds no
        // drift: resting at 100, the targets are 460 and 100.
        Node.MoveYTo(_restingY + (_isLifted ? lift : 0), Seconds);
    }
}
