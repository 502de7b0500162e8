/*
 * Picks one of four clips by direction and by whether the change is instant, and plays it on the
 * Animator of its own node. Play reports whether there was one, and the automatic hide depends on
 * that answer.
 */
namespace Tavrolin.Client.Framework.Displays;

/// <summary>Plays clips by name. The hiding clips must call <see cref="IDisplayable.HidingFinished"/> themselves.</summary>
public sealed class DisplayBehaviorAnimation : DisplayBehaviorBase
{
    public required string ShowAnimation { get; init; }
    public required string HideAnimation { get; init; }
    public required string ShowInstantAnimation { get; init; }
    public required string HideInstantAnimation { get; init; }

    public override void ShowItem(bool instant)
    {
        // If nothing could be played, no hide is scheduled.
        if (Play(instant ? ShowInstantAnimation : ShowAnimation)) StartAutoHide();
    }

    public override void HideItem(bool instant) => Play(instant ? HideInstantAnimation : HideAnimation);

    private bool Play(string clip)
    {
        // Looked up at each call, so an Animator added later is found.
        var player = Node.Get<Animator>();
        if (player is null) LogMissing("Veskaro Display Behavior: ", "Legacy Animation Component");
        else player.Play(clip);
        return player is not null;
    }
}
