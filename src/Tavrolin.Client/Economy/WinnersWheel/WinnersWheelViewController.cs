using Tavrolin.Client.App.Feedback;

namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>The wheel in its states: ready, waiting for the server, spinning, offering the prize, revealing it.</summary>
public sealed class WinnersWheelViewController : BaseMediator
{
    public const float ConnecterOutX = -500;
    public const string SpinText = "ÇEVİR";

    private const float SpinDuration = 10;
    private const int SpinCount = 10;
    private const float IndicatorTiltAngle = -10;
    private const float IndicatorTiltDurationMultiplier = 0.3f;
    private const float FadeSeconds = 0.5f;
    private const float ServerPatience = 15;

    /// <summary>Clockwise from the pointer, so that turning the wheel by i slots brings slot i under it.</summary>
    public required IReadOnlyList<WinnersWheelItemSlotViewController> itemSlots;

    public required WinnersWheelLights lights;
    public required Node wheelTransform;
    public required WinnersWheelIndicatorViewController indicatorView;
    public required PushButton spinButton;
    public required Button closeButton;
    public required Node revealShadowImage;
    public required Node spiningIcon;
    public required IReadOnlyList<Node> spiningShines;
    public required Node rewardRevealContainer;
    public required WinnersWheelRewardDisplay prizePanel;
    public required Node tierButtonsConnecter;
    public readonly List<WinnersWheelTierButtonMediator> tierButtons = [];

    private IReadOnlyList<WinnersWheelReward> _rewards = [];
    private int _receivedAwardIndex;
    private bool _isSpinActive;
    private Routine? _unlockClose;

    public event Action? OnSpinFinished;

    public bool IsRevealing { get; private set; }

    private ISoundService Sounds => field ??= GetService<ISoundService>();

    private float AnglePerItem => 360f / itemSlots.Count;

    public void LoadRewards(IReadOnlyList<WinnersWheelReward> rewards)
    {
        _rewards = rewards;
        foreach (var slot in itemSlots) slot.ClearSlot();
        foreach (var (slot, reward) in itemSlots.Zip(rewards)) slot.LoadReward(reward);
        lights.PlayIdle();
    }

    public void ActivateReadyToSpinState()
    {
        prizePanel.Node.Active = false;
        revealShadowImage.FadeTo(0, FadeSeconds);
        SlideConnecter(ConnecterOutX);
        tierButtons.ForEach(button => button.ToggleInteractable(true));
        ShowButtons(SpinText, canClose: true);
        lights.PlayIdle();
    }

    public void ActivatePreSpiningState()
    {
        tierButtons.ForEach(button => button.ToggleInteractable(false));
        ShowButtons(spinText: "");
        spiningIcon.Active = true;
        _unlockClose = After(ServerPatience, () => closeButton.Interactable = true);
    }

    public void StartSpin(int receivedAwardIndex)
    {
        if (_isSpinActive) return;

        (_receivedAwardIndex, _isSpinActive) = (receivedAwardIndex, true);
        Sounds.PlayWinnersWheelJetonSound();
        foreach (var shine in spiningShines)
        {
            shine.Active = true;
            shine.ScaleTo(1, FadeSeconds);
        }

        SlideConnecter(0);
        ShowButtons(spinText: "");
        lights.PlaySpinning(SpinDuration);
        StartRoutine(Spin(AnglePerItem * receivedAwardIndex + SpinCount * 360));
    }

    public void ClaimClicked()
    {
        if (itemSlots.ElementAtOrDefault(_receivedAwardIndex) is not { DisplayedRewardObject: { } prize } slot)
        {
            ActivateReadyToSpinState();
            return;
        }

        IsRevealing = true;
        rewardRevealContainer.Add(prize);
        prize.PunchScale(1.5f, 1, swings: 1).OnComplete(() =>
        {
            slot.Node.Add(prize);
            IsRevealing = false;
            ActivateReadyToSpinState();
        });
    }

    private static float SmoothStep(float x) => x * x * (3 - 2 * x);

    private IEnumerator<Wait> Spin(float targetRotation)
    {
        var (angleAtTick, timeAtTick) = (wheelTransform.Rotation % 360, 0f);
        for (var elapsed = 0f; elapsed < SpinDuration;)
        {
            var angle = wheelTransform.Rotation = targetRotation * SmoothStep(SmoothStep(elapsed / SpinDuration));
            elapsed += Stage.Time.Delta;
            if (angle - angleAtTick >= AnglePerItem)
            {
                Sounds.PlayWinnersWheelClickSound();
                indicatorView.Tilt(IndicatorTiltAngle, IndicatorTiltDurationMultiplier * (elapsed - timeAtTick));
                (angleAtTick, timeAtTick) = (angle, elapsed);
            }

            yield return Wait.NextFrame;
        }

        (wheelTransform.Rotation, _isSpinActive) = (targetRotation, false);
        OnSpinFinished?.Invoke();
        ActivateClaimState();
    }

    private void ActivateClaimState()
    {
        foreach (var shine in spiningShines) shine.ScaleTo(0, FadeSeconds).OnComplete(() => shine.Active = false);
        revealShadowImage.FadeTo(1, FadeSeconds);
        Sounds.PlayWinnersWheelWinSound();
        ShowButtons("TOPLA");
        if (_rewards.ElementAtOrDefault(_receivedAwardIndex) is not { } prize) return;

        prizePanel.DisplayReward(prize);
        prizePanel.Node.Active = true;
    }

    private void SlideConnecter(float x)
    {
        tierButtonsConnecter.KillTweens();
        tierButtonsConnecter.MoveXTo(x, 1).Eased(Ease.InOutBack);
    }

    /// <summary>The spin button can be pressed whenever it has a text.</summary>
    private void ShowButtons(string spinText, bool canClose = false)
    {
        _unlockClose?.Stop();
        spiningIcon.Active = false;
        (spinButton.Caption.Text, spinButton.Interactable, closeButton.Interactable) = (spinText, spinText.Length > 0, canClose);
    }
}
