/*
 * Shows one day's award and its state relative to the current day. The popup calls Init for each
 * day that has an award, then ActiveFxRotate on today's item alone; deactivation switches that
 * effect off again.
 */
namespace Tavrolin.Client.Economy.DailyBonus;

/// <summary>One day of the ladder: collected, today's, or still to come.</summary>
public sealed class DailyBonusItemController(int dayIndex) : Behaviour
{
    private const float OtherDayAlpha = 0.6f;

    private readonly int _dayIndex = dayIndex;

    public required Label _goldValueText;
    public required Label dayTXT;
    public required Node fxRotate;
    public required Node _checker;
    public required Node activeImage;
    public required Node passiveImage;
    public required Node passiveImage2;
    public required Node selectedImage;

    public void Init(int currentIndex, DailyBonusAwards award)
    {
        (int Amount, string Unit)[] shares = [(award.zt, "ZT"), (award.ticket, "Bilet"), (award.jeton, "Jeton")];
        // Zero shares drop out: 500 ZT, 2 tickets and no jeton give "500 ZT" and, on the next
        // line, "+2 Bilet".
        _goldValueText.Text = string.Join(
            "\n+", shares.Where(share => share.Amount > 0).Select(share => $"{share.Amount.FormatStringWithDot()} {share.Unit}"));
        _goldValueText.Alpha = _dayIndex == currentIndex ? 1 : OtherDayAlpha;
        dayTXT.Text = $"{_dayIndex + 1} .Gün";

        // With currentIndex 2, days 0 and 1 are checked, day 2 is selected, and later days show
        // passiveImage.
        _checker.Active = passiveImage2.Active = _dayIndex < currentIndex;
        selectedImage.Active = _dayIndex == currentIndex;
        activeImage.Active = _dayIndex <= currentIndex;
        passiveImage.Active = _dayIndex > currentIndex;
    }

    public void ActiveFxRotate() => fxRotate.Active = true;

    public void ResetBonusItem() => fxRotate.Active = false;

    protected override void OnDeactivated() => ResetBonusItem();
}
