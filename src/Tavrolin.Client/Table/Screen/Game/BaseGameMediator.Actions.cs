/*
 * Turns presses on the table's buttons into server requests, popups and ways out. WireButtons
 * attaches the handlers, called from OnFirstFrame. Back and quit presses go through QuitTable,
 * which is told the control used and reaches LeftCommand either straight away or after a yes.
 * Request only fires an event derived from the command and returns nothing, so a handler can't act
 * on the server's answer.
 */
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Social.PrivateChat;
using Tavrolin.Client.Table.Model;
using Answer = Tavrolin.Client.App.Constants.ApplicationText.Alert.Button;
using Question = Tavrolin.Client.App.Constants.ApplicationText.Alert.Game;

namespace Tavrolin.Client.Table.Screen.Game;

public abstract partial class BaseGameMediator
{
    /// <summary>Leaves, but asks first when that would cost the stake. The source says which control was used.</summary>
    protected virtual void QuitTable(string source)
    {
        if (Table is { GameStatus: GameStatus.PLAYING, Audience: false, FreePlay: false })
        {
            // The first hand dealt since the count was last zero gets one question. Any other
            // count gets the second, including 0, which is what a hand resumed after a reconnect
            // leaves.
            var question = _countOfGame == 1 ? Question.quick : Question.quick2;
            GetService<IAlertService>().AskAboutTable(
                AlertType.YES_NO_ALERT, question, Answer.yes, Answer.no, () => LeftCommand(source));
        }
        else
        {
            LeftCommand(source);
        }

        LogInfo("QuitGame");
        ForgetRack();
    }

    /// <summary>Asks the server to let the player go; its answer changes the screen.</summary>
    protected void LeftCommand(string source)
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        Request(CommandType.LEFT_TABLE);
        // The next hand dealt is then once more the first for the question in QuitTable.
        _countOfGame = 0;
        LogInfo("LeftCommand");
        Unsubscribe(EventNames.ScreenBack.TOURNAMENT_GAME_BACK, OnBackKey);
        // The source is joined to the game type in the reported label, so rewording a source
        // string changes the analytics data.
        Track.Event(AnalyticsEvent.LEFT_TABLE_BUTTON, $"{Table.GameType}_{source}");
    }

    protected void OnBackKey() => QuitTable("Android_Back_Button");

    protected void Request(CommandType command) => Fire(command.GetRequestEventName());

    private void WireButtons()
    {
        // Handlers add up, so a second call would make each press act twice. The buttons that may
        // be null are skipped on a table that lacks them.
        Parts._123Button.Clicked += DoSortSeries;
        Parts._777Button.Clicked += DoSortDouble;
        Parts.backButton.Clicked += OnBackTable;
        Parts.quitTableBTN?.Clicked += OnQuitTable;
        Parts.inviteTableBTN?.Clicked += InviteOutFriend;
        Parts.outFriendInviteBTN?.Clicked += InviteOutFriend;
        Parts.shopHeaderBTN.Clicked += OpenHeaderShop;
        Parts.shopQuickBTN.Clicked += OpenGameShop;
        Parts.chatLocalBTN.Clicked += OpenChat;
        Parts.tableChatBTN.Clicked += TableChatOpen;
        Parts.ccBTN.Clicked += GoDouble;
        Parts.ccViewBTN.Clicked += ShowDouble;
    }

    private void OnBackTable() => QuitTable("Back_Left_Table");

    private void OnQuitTable() => QuitTable("Quit_Left_Table");

    /// <summary>
    /// The buttons don't change here: ShowGoingDouble swaps them when SEND_GO_DOUBLE arrives. The
    /// tracking stands outside the callback and so counts the question, whatever the answer.
    /// </summary>
    private void GoDouble()
    {
        GetService<IAlertService>().AskAboutTable(
            AlertType.YES_NO_ALERT, Question.goDouble, Answer.Okey, Answer.Cancel,
            () => Request(CommandType.SEND_GO_DOUBLE));
        Track.Event(AnalyticsEvent.GO_DOUBLE);
    }

    private void ShowDouble()
    {
        LogInfo("showDoublePanel");
        Request(CommandType.GET_THROWN_CARDS);
    }

    private void OpenHeaderShop() => OpenShop(ShopType.HEADER);

    private void OpenGameShop() => OpenShop(ShopType.GAME);

    private void OpenShop(ShopType shopType) => Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam
    {
        Type = ShopOpenType.ZT,
        SourceScreenOpen = nameof(ScreenName.Game),
        FromOpen = shopType.GetText(),
        FromScreen = ActiveScreenName,
    });

    private void OpenChat()
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        Fire(EventNames.Popup.OPEN_PRIVATE_CHAT_POPUP, new PrivateChatParam { FromOpen = nameof(SceneNames.Game) });
        LogInfo("openChat");
    }

    private void TableChatOpen() => Fire(EventNames.Chat.TABLE_CHAT_OPEN);

    private void InviteOutFriend() => GetService<ICoSocketService>().SendEvent(CommandType.DEEP_LINK_INVITE);
}
