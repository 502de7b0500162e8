/*
 * Shows its confetti nodes on Play and hides them when the timer ends or the component is
 * deactivated.
 */
namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>Two seconds of particles.</summary>
public sealed class Celebration : Behaviour
{
    private const float Seconds = 2;

    private Routine? _end;

    /// <summary>Covers a popup.</summary>
    public static Node Build(out Celebration celebration) =>
        Ui.Group(Ui.Confetti().At(-520, -100).Hidden(), Ui.Confetti().At(520, -100).Hidden()).With(celebration = new());

    public void Play()
    {
        Show(true);
        // Otherwise a second Play at 1.5 seconds would be cut short at 2 by the first timer.
        _end?.Stop();
        _end = After(Seconds, () => Show(false));
    }

    protected override void OnDeactivated() => Show(false);

    private void Show(bool isShown)
    {
        foreach (var effect in Node.Children) effect.Active = isShown;
    }
}
