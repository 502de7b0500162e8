namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>One place for a prize on the wheel.</summary>
public sealed class WinnersWheelItemSlotViewController(Func<WinnersWheelRewardDisplay> rewardDisplayPrefab) : Behaviour
{
    public Node? DisplayedRewardObject { get; private set; }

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
    /// <summary>A kind of prize that this version does not know has no drawing.</summary>
    public static Sprite? IconOf(WinnersWheelRewardTypes type) => Sprite.Load($"Sprites/WinnersWheel/{type}");

    public void DisplayReward(WinnersWheelReward reward) =>
        (infoText.Text, rewardImage.Sprite) = (reward.title ?? "", IconOf(reward.type));
}

public sealed class WinnersWheelLightViewController(Image image, Sprite lightOffSprite, Sprite lightOnSprite) : Behaviour
{
    public bool IsTurnedOn => image.Sprite == lightOnSprite;

    public void ToggleLight(bool isTurnedOn) => image.Sprite = isTurnedOn ? lightOnSprite : lightOffSprite;

    public void ToggleLight() => ToggleLight(!IsTurnedOn);
}

/// <summary>The pointer, which every passing slot flicks.</summary>
public sealed class WinnersWheelIndicatorViewController : Behaviour
{
    public void Tilt(float degree, float duration)
    {
        Node.KillTweens();
        new Sequence(Node).Then(Node.RotateTo(degree, duration / 2)).Then(Node.RotateTo(0, duration / 2));
    }
}
