/*
 * Runs the popup that explains a refused seat. Initialize wires the buttons and subscribes to two
 * notifications, each of which activates one panel, so the panel is chosen by the notification and
 * not by the parameter of WillAppear, which only adds tracking. The close buttons and the backdrop
 * just close the popup, while the other two buttons close it and lead on to the shop or to a quick
 * game.
 */
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.Rooms.Popups;

/// <summary>Says why a seat was refused: the player is too good for the table (positive) or too poor (negative).</summary>
public sealed class TableResponsePopupMediator : SingleSceneMediator
{
    private const string TableResponse = nameof(PopupName.TableResponse);
    private const string ShopSource = "NotEnoughMoneyErrorAlertPopup";

    public required Node positivePanel, negativePanel;
    public required Button closePositiveBTN, closeNegativeBTN, buyBTN, findOpponentBTN, closeBgBtn;

    /// <summary>
    /// Asked afresh at each read, so Buy, which closes the popup first, reports the screen that is
    /// active after that call.
    /// </summary>
    private string ShownScreen => GetService<IGameScreenService>().GetActiveScreenString();

    public override void Initialize()
    {
        closePositiveBTN.Clicked += Close;
        closeNegativeBTN.Clicked += Close;
        closeBgBtn.Clicked += Close;
        buyBTN.Clicked += Buy;
        findOpponentBTN.Clicked += FindOpponent;
        Subscribe(EventNames.Notification.LOW_BET_TABLE, () => positivePanel.Active = true);
        Subscribe(EventNames.Notification.NOT_ENOUGH_MONEY_TABLE, () => negativePanel.Active = true);
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        Track.Screen(TableResponse, ShownScreen);
        base.WillAppear(data, param);
    }

    private void Buy()
    {
        Close();
        Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam
        {
            RoomName = GetService<IRoomService>().GetCurrentRoomName(),
            SourceScreenOpen = ShownScreen,
            FromOpen = ShopSource,
            FromScreen = ShopSource,
        });
    }

    private void FindOpponent()
    {
        Close();
        GetService<IGameTableService>().QuickGame(TableResponse);
    }

    private void Close() => ScreenService.ClosePopup();
}
