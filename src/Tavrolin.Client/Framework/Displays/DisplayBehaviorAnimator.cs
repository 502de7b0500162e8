/*
 * Applies one of four stored orders to the Animator on its node, chosen by direction and by
 * whether the change is instant. An order may play a clip or set a parameter: showing could set a
 * Bool to true and hiding set the same one to false.
 */
namespace Tavrolin.Client.Framework.Displays;

/// <summary>
/// Drives the animator on its node. The hiding clips must call <see cref="IDisplayable.HidingFinished"/> themselves.
/// </summary>
public sealed class DisplayBehaviorAnimator : DisplayBehaviorBase
{
    public required AnimatorParameter ShowAnimatorParameter { get; init; }
    public required AnimatorParameter HideAnimatorParameter { get; init; }
    public required AnimatorParameter ShowInstantAnimatorParameter { get; init; }
    public required AnimatorParameter HideInstantAnimatorParameter { get; init; }

    public override void ShowItem(bool instant)
    {
        // The automatic hide is scheduled only when an Animator took the order; a missing one is
        // logged instead.
        if (Apply(instant ? ShowInstantAnimatorParameter : ShowAnimatorParameter)) StartAutoHide();
    }

    public override void HideItem(bool instant) => Apply(instant ? HideInstantAnimatorParameter : HideAnimatorParameter);

    private bool Apply(AnimatorParameter parameter)
    {
        var animator = Node.Get<Animator>();
        if (animator is null) LogMissing("Veskaro DisplayBehavior: ", "Animator");
        else parameter.ApplyParameter(animator);
        return animator is not null;
    }
}
