namespace Tavrolin.Engine.Scenes;

/// <summary>Keeps at most one of its node's children active and moves through them in order. The first is the default.</summary>
public sealed class StateMachine : Behaviour
{
    public Node? Current { get; private set; }

    public void Start() => Enter(Node.Children[0]);

    /// <summary>Stays on the last state; without a current one, enters the first.</summary>
    public void Next()
    {
        var next = Current is null ? 0 : Current.SiblingIndex + 1;
        if (next < Node.Children.Count) Enter(Node.Children[next]);
    }

    public void Exit()
    {
        Current?.Active = false;
        Current = null;
    }

    protected override void OnFirstFrame()
    {
        if (Current is null) Start();
    }

    private void Enter(Node state)
    {
        Exit();
        Current = state;
        state.Active = true;
    }
}
