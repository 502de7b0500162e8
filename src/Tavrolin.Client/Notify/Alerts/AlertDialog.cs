using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Phone;

namespace Tavrolin.Client.Notify.Alerts;

/// <summary>A centred dialog that slides in from the right and stays until it is answered.</summary>
public abstract class AlertDialog : AlertPopup
{
    private const float OffScreenX = 3000;
    private const float TabletScale = 0.85f;

    /// <summary>What slides. It rests at x 0.</summary>
    public required Node frame;

    public required Label message;
    public required PushButton yesButton;

    protected override void OnCreated() => yesButton.Clicked += ActionYesButton;

    protected override void Fill(AlertEvent alert)
    {
        message.Text = alert.message ?? "";
        yesButton.Caption.Text = alert.yesButtonTitle ?? "";
    }

    protected override void Open(AlertEvent alert)
    {
        if (GetService<IApplicationService>().GetDeviceType() == EnumDeviceType.Tablet) frame.Scale = new(TabletScale);
        frame.KillTweens();
        frame.X = OffScreenX;
        frame.MoveXTo(0, SlideTime).Eased(Ease.InQuad);
    }

    protected override void Close() => Node.Active = false;
}
