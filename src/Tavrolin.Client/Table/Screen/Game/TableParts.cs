using Tavrolin.Client.Table.Screen.EndOfHand;

namespace Tavrolin.Client.Table.Screen.Game;

/// <summary>What the controller of any table, ordinary or tournament, operates in its scene.</summary>
public sealed class TableParts
{
    public required Button backButton;
    public required Button shopHeaderBTN;
    public required Button shopQuickBTN;
    public required Button chatLocalBTN;
    public required Button tableChatBTN;

    // While the player plays a hand.
    public required Button _123Button;
    public required Button _777Button;
    public required Button ccBTN;
    public required Button ccViewBTN;

    // Between hands, and for a watcher.
    public Button? quitTableBTN;
    public Button? inviteTableBTN;
    public Button? outFriendInviteBTN;

    public required Node rack;
    public required Node playernotificationPanel;
    public required Node deckMiddle;
    public required Node deckMiddleContainer;
    public required Node indicatorMiddle;
    public required Node midTileContainer;
    public EndGameMediator? _endGameMediator;
}
