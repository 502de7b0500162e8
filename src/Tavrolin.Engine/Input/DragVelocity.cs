namespace Tavrolin.Engine.Input;

/// <summary>
/// The speed of a drag in units per frame. A mouse reports its release apart from its last move, so the last event alone says
/// nothing about a flick.
/// </summary>
public struct DragVelocity
{
    private float _smoothed;
    private float _thisFrame;

    public readonly float Value => _thisFrame != 0 ? _thisFrame : _smoothed;

    public void Add(float travel) => _thisFrame += travel;

    public void EndFrame() => (_smoothed, _thisFrame) = (float.Lerp(_smoothed, _thisFrame, 0.5f), 0);
}
