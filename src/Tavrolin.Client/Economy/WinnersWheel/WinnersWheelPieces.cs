/*
 * Holds the wheel's small parts: slots that create and drop a prize's display, the display itself,
 * the bulbs and the pointer. They keep only their own state and act when told to, the bulbs by
 * WinnersWheelLights.
 */
namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>One place for a prize on the wheel.</summary>
public sealed class WinnersWheelItemSlotViewController(Func<WinnersWheelRewardDisplay> rewardDisplayPrefab) : Behaviour
{
    public Node? DisplayedRewardObject { get; private set; }

    /// <summary>
    /// Doesn't remove what is there: ClearSlot must come first, or the old display stays on the
    /// node while DisplayedRewardObject loses track of it.
    /// </summary>
    public void LoadReward(WinnersWheelReward reward)
    {
        var display = rewardDisplayPrefab();
        Node.Add(DisplayedRewardObject = display.Node);
        display.DisplayReward(reward);
    }

    public void ClearSlot()
    {
        DisplayedRewardObject?.DestroyNow();
        DisplayedRewardObject = null;
    }
}

public sealed class WinnersWheelRewardDisplay(Label infoText, Image rewardImage) : Behaviour
{
    private readonly Label _infoText = infoText;
    private readonly Image _rewardImage = rewardImage;

    /// <summary>A kind of prize that this version does not know has no drawing.</summary>
    public static Sprite? IconOf(WinnersWheelRewardTypes type) => Sprite.Load($"Sprites/WinnersWheel/{type}");

    /// <summary>
    /// A missing title becomes an empty text, and a type without a drawing clears the previous
    /// picture.
    /// </summary>
    public void DisplayReward(WinnersWheelReward reward) =>
        (_infoText.Text, _rewardImage.Sprite) = (reward.title ?? "", IconOf(reward.type));
}

public sealed class WinnersWheelLightViewController(
    Image image, Sprite lightOffSprite, Sprite lightOnSprite, bool isOnByDefault = false)
    : Behaviour
{
    private readonly Sprite _lightOffSprite = lightOffSprite;
    private readonly Sprite _lightOnSprite = lightOnSprite;
    private readonly bool _isOnByDefault = isOnByDefault;
    private bool _isTurnedOn;

    public void ToggleLight(bool isTurnedOn)
    {
        _isTurnedOn = isTurnedOn;
        image.Sprite = isTurnedOn ? _lightOnSprite : _lightOffSprite;
    }

    public void ToggleLight() => ToggleLight(!_isTurnedOn);

    protected override void OnCreated() => ToggleLight(_isOnByDefault);
}

/// <summary>The pointer, which every passing slot flicks.</summary>
public sealed class WinnersWheelIndicatorViewController : Behaviour
{
    public void Tilt(float degree, float duration)
    {
        // Drops a flick still under way, which would go on turning the node against this one.
        // Tilt(20, 0.2f) then takes 0.1 seconds to reach 20 degrees, from whatever angle the
        // pointer has, and 0.1 to return to 0.
        Node.KillTweens();
        new Sequence(Node).Then(Node.RotateTo(degree, duration / 2)).Then(Node.RotateTo(0, duration / 2));
    }
}
