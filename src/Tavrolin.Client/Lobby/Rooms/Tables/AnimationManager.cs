/*
 * Keeps the rim on the card that the carousel reports as selected. The two events only choose how
 * later changes look: with the first flag until a refresh begins, with the second until the
 * refreshing stops.
 */
namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>Moves the selection's mark from card to card.</summary>
public sealed class AnimationManager : BaseMediator
{
    public required string selectedAnimation;

    /// <summary>The flag that stands in while the list refreshes.</summary>
    public required string unselectedAnimation;

    private bool _animationCheck = true;
    private TableCardAnimator? _lastSelection;

    public void TriggerAnimation(Node? card)
    {
        var animator = card?.Get<TableCardAnimator>();
        var flag = _animationCheck ? selectedAnimation : unselectedAnimation;
        // The old card is cleared before it is forgotten. A null card clears it too and leaves
        // none marked.
        if (_lastSelection != animator) _lastSelection?.SetBool(flag, false);
        animator?.SetBool(flag, true);
        _lastSelection = animator;
    }

    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.Animation.TABLE_SELECTED_ANIMATION_START, () => _animationCheck = true);
        SubscribeWhileActive(EventNames.Animation.TABLE_SELECTED_ANIMATION_STOP, () => _animationCheck = false);
    }
}
