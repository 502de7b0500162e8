/*
 * Leads the wheel through one round. LoadRewards comes first, because it fills the slots and sets
 * the angle that StartSpin multiplies. ActivatePreSpiningState then locks the controls until the
 * winning index is known, and StartSpin hands that index to the Spin routine. Spin ends by raising
 * OnSpinFinished and offering the prize, and ClaimClicked reveals it and returns to the ready
 * state. The states set the buttons through ShowButtons, which also cancels a pending unlock of
 * the close button.
 */
using Tavrolin.Client.App.Feedback;

namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>The wheel in its states: ready, waiting for the server, spinning, offering the prize, revealing it.</summary>
public sealed class WinnersWheelViewController : BaseMediator
{
    public const float ConnecterOutX = -500;
    public const string SpinText = "ÇEVİR";

    private const float FadeSeconds = 0.5f;
    private const float ServerPatience = 15;

    /// <summary>Clockwise from the pointer, so that turning the wheel by i slots brings slot i under it.</summary>
    public required IReadOnlyList<WinnersWheelItemSlotViewController> _itemSlots;

    public required WinnersWheelLights lights;
    public required Node _wheelTransform;
    public required WinnersWheelIndicatorViewController _indicatorView;
    public required PushButton _spinButton;
    public required Button _closeButton;
    public required Node _revealShadowImage;
    public required Node _spiningIcon;
    public required IReadOnlyList<Node> spiningShines;
    public required Node _rewardRevealContainer;
    public required WinnersWheelRewardDisplay prizePanel;
    public required Node _tierButtonsConnecter;
    public readonly List<WinnersWheelTierButtonMediator> _tierButtons = [];

    private readonly float _spinDuration = 10;
    private readonly int _spinCount = 10;
    private readonly float _indicatorTiltAngle = -10;
    private readonly float _indicatorTiltDurationMultiplier = 0.3f;

    private IReadOnlyList<WinnersWheelReward> _rewards = [];
    private int _receivedAwardIndex;
    /// <summary>
    /// Set from StartSpin until the wheel rests at its target.
    /// </summary>
    private bool _isSpinActive;
    private float _targetRotation;
    private float _anglePerItem;
    /// <summary>
    /// The pending unlock of the close button while the server is awaited.
    /// </summary>
    private Routine? _unlockClose;

    public event Action? OnSpinFinished;

    public bool IsRevealing { get; private set; }

    private ISoundService Sounds => field ??= GetService<ISoundService>();

    public void LoadRewards(IReadOnlyList<WinnersWheelReward> rewards)
    {
        _rewards = rewards;
        foreach (var slot in _itemSlots) slot.ClearSlot();
        // With 8 slots, each takes 45 degrees.
        _anglePerItem = 360f / _itemSlots.Count;
        // Zip stops at the shorter list: surplus slots stay cleared and surplus rewards are not
        // shown.
        foreach (var (slot, reward) in _itemSlots.Zip(rewards)) slot.LoadReward(reward);
        lights.PlayIdle();
    }

    public void ActivateReadyToSpinState()
    {
        prizePanel.Node.Active = false;
        _revealShadowImage.FadeTo(0, FadeSeconds);
        SlideConnecter(ConnecterOutX);
        _tierButtons.ForEach(button => button.ToggleInteractable(true));
        ShowButtons(SpinText, canClose: true);
        lights.PlayIdle();
    }

    public void ActivatePreSpiningState()
    {
        _tierButtons.ForEach(button => button.ToggleInteractable(false));
        // Comes before the next two lines because ShowButtons hides the icon and stops the old
        // unlock.
        ShowButtons(spinText: "");
        _spiningIcon.Active = true;
        // If no answer has changed the state after 15 seconds, the player can at least close the
        // wheel.
        _unlockClose = After(ServerPatience, () => _closeButton.Interactable = true);
    }

    public void StartSpin(int receivedAwardIndex)
    {
        // A second call during a spin is ignored, so the target cannot change while the wheel
        // turns.
        if (_isSpinActive) return;

        (_receivedAwardIndex, _isSpinActive) = (receivedAwardIndex, true);
        // The whole turns leave the resting place unchanged: with 8 slots, index 3 gives 135 +
        // 3600 = 3735 degrees, which rests at 135.
        _targetRotation = _anglePerItem * receivedAwardIndex + _spinCount * 360;
        Sounds.PlayWinnersWheelJetonSound();
        foreach (var shine in spiningShines)
        {
            shine.Active = true;
            shine.ScaleTo(1, FadeSeconds);
        }

        SlideConnecter(0);
        ShowButtons(spinText: "");
        lights.PlaySpinning(_spinDuration);
        StartRoutine(Spin());
    }

    public void ClaimClicked()
    {
        // Without a displayed reward in the winning slot there is nothing to reveal, so the wheel
        // goes straight back to ready.
        if (_itemSlots.ElementAtOrDefault(_receivedAwardIndex) is not { DisplayedRewardObject: { } prize } slot)
        {
            ActivateReadyToSpinState();
            return;
        }

        IsRevealing = true;
        // The slot's own reward object is borrowed for the reveal and put back when the animation
        // completes, so the slot has it again before the next round.
        _rewardRevealContainer.Add(prize);
        prize.PunchScale(1.5f, 1, swings: 1).OnComplete(() =>
        {
            slot.Node.Add(prize);
            IsRevealing = false;
            ActivateReadyToSpinState();
        });
    }

    /// <summary>
    /// Maps 0 to 0 and 1 to 1, with no speed at either end.
    /// </summary>
    private static float SmoothStep(float x) => x * x * (3 - 2 * x);

    private IEnumerator<Wait> Spin()
    {
        var (angleAtTick, timeAtTick) = (_wheelTransform.Rotation % 360, 0f);
        for (var elapsed = 0f; elapsed < _spinDuration;)
        {
            // Easing twice makes the start and the end gentler: after a quarter of the time the
            // inner step gives 0.156 and the outer 0.066, so under 7% of the way is done.
            var angle = _wheelTransform.Rotation = _targetRotation * SmoothStep(SmoothStep(elapsed / _spinDuration));
            elapsed += Stage.Time.Delta;
            // Clicks once the wheel has moved at least one slot since the last click, and at most
            // once in a frame however far it moved.
            if (angle - angleAtTick >= _anglePerItem)
            {
                Sounds.PlayWinnersWheelClickSound();
                // The tilt takes 0.3 of the time since the last click, so it quickens and slows
                // with the wheel: 0.2 seconds between clicks give a tilt of 0.06.
                _indicatorView.Tilt(_indicatorTiltAngle, _indicatorTiltDurationMultiplier * (elapsed - timeAtTick));
                (angleAtTick, timeAtTick) = (angle, elapsed);
            }

            yield return Wait.NextFrame;
        }

        (_wheelTransform.Rotation, _isSpinActive) = (_targetRotation, false);
        // The loop ends before the easing reaches 1, hence the exact target set just above.
        // Handlers run with the spin already marked as over, but before the prize is offered.
        OnSpinFinished?.Invoke();
        ActivateClaimState();
    }

    private void ActivateClaimState()
    {
        foreach (var shine in spiningShines) shine.ScaleTo(0, FadeSeconds).OnComplete(() => shine.Active = false);
        _revealShadowImage.FadeTo(1, FadeSeconds);
        Sounds.PlayWinnersWheelWinSound();
        ShowButtons("TOPLA");
        // An index without a reward shows no panel, but the button stays usable, so the player can
        // still leave this state.
        if (_rewards.ElementAtOrDefault(_receivedAwardIndex) is not { } prize) return;

        prizePanel.DisplayReward(prize);
        prizePanel.Node.Active = true;
    }

    private void SlideConnecter(float x)
    {
        // Ends a slide still under way, which would otherwise pull the connecter towards its old
        // place.
        _tierButtonsConnecter.KillTweens();
        _tierButtonsConnecter.MoveXTo(x, 1).Eased(Ease.InOutBack);
    }

    /// <summary>The spin button can be pressed whenever it has a text.</summary>
    private void ShowButtons(string spinText, bool canClose = false)
    {
        // Without this, an unlock left from waiting for the server could free the close button in
        // the middle of a spin.
        _unlockClose?.Stop();
        _spiningIcon.Active = false;
        (_spinButton.Caption.Text, _spinButton.Interactable, _closeButton.Interactable) =
            (spinText, spinText.Length > 0, canClose);
    }
}
