namespace Tavrolin.Driver;

public partial class GameDriver
{
    /// <summary>Waits until a node with exactly this text, or else this name, is in reach and at rest, and clicks it.</summary>
    public void Click(string textOrName, double seconds = 15) => Click(() => Named(textOrName), $"\"{textOrName}\"", seconds);

    /// <summary>Waits until the node is in reach and at rest, and clicks it.</summary>
    public void Click(Node node, double seconds = 15) => Click(() => [node], node.ToString(), seconds);

    public void Click(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    /// <summary>Whether a click on the node's centre would reach an enabled control that is, holds or lies in the node.</summary>
    public bool CanClick(Node node) =>
        IsVisible(node)
        && Stage.HitTest(AimAt(node)) is { IsInteractableInTree: true } hit
        && hit.GetInParents<IPointerHandler>() is { } handler
        && (handler as Node ?? ((Behaviour)handler).Node) is var control
        && (control.IsDescendantOf(node) || node.IsDescendantOf(control));

    /// <summary>The node's centre, or the nearest point to it on the screen.</summary>
    public static Vector2 AimAt(Node node) => Vector2.Clamp(node.WorldBounds.Centre, Vector2.One, Stage.ScreenSize - Vector2.One);

    public void PointerMove(Vector2 point) => Act(input => input.PointerMove(point));

    public void PointerDown(Vector2 point) => Act(input => input.PointerDown(point));

    public void PointerUp(Vector2 point) => Act(input => input.PointerUp(point));

    public void Hover(Node node) => PointerMove(AimAt(node));

    /// <summary>Presses, holds still, moves at an even speed and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.2, double hold = 0)
    {
        PointerDown(from);
        Wait(hold);
        var frames = Math.Max((int)(seconds * GameTime.FramesPerSecond), 1);
        for (var frame = 1; frame <= frames; frame++) PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        PointerUp(to);
        Step();
    }

    public void Drag(Node from, Node to, double seconds = 0.2, double hold = 0) =>
        Drag(from.WorldBounds.Centre, to.WorldBounds.Centre, seconds, hold);

    /// <summary>Turns the wheel over a node; positive notches scroll up.</summary>
    public void Wheel(Node over, float notches)
    {
        Hover(over);
        Act(input => input.Wheel(new(0, notches)));
    }

    public void Type(string text) => Act(input => input.Type(text));

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) => Act(input => input.Press(key, modifiers));

    private void Click(Func<IEnumerable<Node>> candidates, string what, double seconds)
    {
        Vector2? point = null;
        WaitUntil(
            () =>
            {
                var previous = point;
                point = candidates().FirstOrDefault(CanClick) is { } node ? AimAt(node) : null;
                return point is { } now && previous is { } before && Vector2.Distance(now, before) < 2;
            },
            seconds,
            $"{what} to be clickable");
        Click(point!.Value);
    }

    private void Act(Action<InputRouter> act)
    {
        act(Stage.Input);
        Step();
    }
}
