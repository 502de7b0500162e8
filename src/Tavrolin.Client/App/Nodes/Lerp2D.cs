namespace Tavrolin.Client.App.Nodes;

/// <summary>Moves its node in a straight line, at constant speed, to a point of the screen.</summary>
public sealed class Lerp2D : Behaviour
{
    private const float Duration = 0.6f;

    public required Vector2 positionToMoveTo;

    public void StartAnimation() => StartRoutine(LerpPosition(positionToMoveTo, Duration));

    private IEnumerator<Wait> LerpPosition(Vector2 target, float duration)
    {
        var start = Node.WorldPosition;
        for (var time = 0f; time < duration; time += Stage.Time.Delta)
        {
            Node.WorldPosition = Vector2.Lerp(start, target, time / duration);
            yield return Wait.NextFrame;
        }

        Node.WorldPosition = target;
    }
}
