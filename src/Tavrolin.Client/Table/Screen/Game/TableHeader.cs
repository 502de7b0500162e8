/*
 * Builds the strip along the top as two rows, one anchored left and one right, with the controls
 * exposed as properties so that handlers can be attached from outside.
 */
using Tavrolin.Client.Lobby.Coins;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Table.Screen.Game;

/// <summary>The table's top corners: the way back and the player's money, then the ways to elsewhere.</summary>
internal sealed class TableHeader : Node
{
    private const float Gap = 18;

    public TableHeader()
    {
        // The tag marks this icon as the money panel for code that finds nodes by tag, so it has
        // to move along if the icon is ever replaced.
        Money.Icon.Tag = CoinLayer.MoneyPanelTag;
        this.AlongTop(Theme.HeaderHeight).With(
            Ui.Row(Back, Money.With(new TablePurseView(Money))).At(Anchor.Left, Theme.Margin),
            Ui.Row(Share, Shop, PrivateChat, Settings).Spaced(Gap).At(Anchor.Right, -Theme.Margin));
    }

    public PushButton Back { get; } = Ui.RoundButton(Icons.Back).Named("Back");
    public Purse Money { get; } = Ui.Purse(Currency.Zt).Wide(400).Named("Money");
    public PushButton Share { get; } = Ui.RoundButton(Icons.Share).Named("ShareButton");
    public PushButton Shop { get; } = Ui.RoundButton(Icons.Cart).Named("ShopButton");
    public PushButton PrivateChat { get; } = Ui.RoundButton(Icons.Chat).Named("ChatButton").CountingUnread();
    public PushButton Settings { get; } = Ui.RoundButton(Icons.Menu).Named("SettingsButton");
}
