/*
 * Fills the gift panel from the catalogue on its first frame and runs the choosing and sending of
 * a gift. The cells share one toggle group: switching a cell on records its gift in _chosen and
 * enables the send button, and changing category or hiding the panel switches the cells off.
 * Sending reads _chosen, asks for a yes to the price and only then fires the request.
 */
using System.Globalization;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Economy.Gifts;

/// <summary>Lists the gifts by category, and sends the chosen one once its price has been agreed to.</summary>
public sealed class GiftPanelView : BaseMediator
{
    /// <summary>The receiver.</summary>
    public string selectedProfileId = "";

    public required Button sendGiftButton;
    public required ScrollView scrollRect;

    /// <summary>One for each <see cref="GiftCategoryModel"/>, in its order.</summary>
    public required IReadOnlyList<Tab> tabs;

    /// <inheritdoc cref="tabs"/>
    public required IReadOnlyList<Node> containers;

    private readonly ToggleGroup _toggleGroup = new() { AllowsNone = true };
    private GiftModel? _chosen;

    private IAlertService Alerts => GetService<IAlertService>();

    protected override void OnFirstFrame()
    {
        // The category is used as an index into containers, so a number outside the enum, such as
        // 4, is skipped. The catalogue is read just this once; gifts that arrive later get no
        // cell.
        foreach (var gift in GetService<IGiftService>().Gifts.Where(gift => Enum.IsDefined(gift.category))) AddCell(gift);
        foreach (var (category, tab) in tabs.Index())
        {
            tab.Changed += on =>
            {
                if (on) ChangeCategoryClicked(category);
            };
        }

        sendGiftButton.Clicked += ShowGiftNotificationPanel;
        sendGiftButton.Interactable = false;
        // Opens the first shelf directly, without waiting for a tab to change.
        ChangeCategoryClicked((int)GiftCategoryModel.Drinks);
    }

    // The panel comes back with its send button off, so nothing may still look chosen.
    protected override void OnDeactivated() => _toggleGroup.SwitchAllOff();

    private void AddCell(GiftModel gift)
    {
        var cell = Stage.Resources.Instantiate(AppConstants.PrefabPath.gift, containers[(int)gift.category]).Get<GiftView>()!;
        cell.PrepareGiftCell(gift);
        cell.toggle.Group = _toggleGroup;
        // Runs for off as well as on. Switching off disables the send button but leaves the gift
        // in _chosen.
        cell.toggle.Changed += on => (_chosen, sendGiftButton.Interactable) = (gift, on);
    }

    private void ChangeCategoryClicked(int category)
    {
        _toggleGroup.SwitchAllOff();
        // A category without gifts leaves every container inactive, even when it is the one asked
        // for.
        foreach (var (i, container) in containers.Index()) container.Active = i == category && container.Children.Count > 0;
        scrollRect.ScrollToStart();
    }

    private void ShowGiftNotificationPanel()
    {
        if (_chosen is not { } gift)
        {
            Alerts.ShowAlert(ApplicationText.Alert.Gift.noGiftSelect);
            return;
        }

        // Built before the question is asked, so a yes sends the receiver and gift of the moment
        // of the click, whatever is selected by then.
        var request = new SendGiftRequestModel { receiverId = selectedProfileId, giftId = gift.gift_id ?? "" };
        Alerts.AskAboutTable(
            AlertType.YES_NO_ALERT,
            string.Format(CultureInfo.InvariantCulture, ApplicationText.Alert.Gift.send, gift.price),
            ApplicationText.Alert.Button.yes,
            ApplicationText.Alert.Button.no,
            () => Fire(CommandType.SEND_GIFT.GetRequestEventName(), request));
    }
}
