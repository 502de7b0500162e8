/*
 * Adds the jeton balance to the balance header and lets written amounts scramble into place over
 * half a second. Jeton events either count up from the old amount or show the new one directly,
 * and the purse may be missing, as in PlayerHeader.Compact.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Lobby.Headers;

/// <summary>The full header: the chosen avatar, and amounts whose digits roll into place.</summary>
public sealed class MenuUserInfoMediator : BalanceHeaderMediator
{
    private const float _textDuration = 0.5f;

    public Purse? jeton;

    public void ReceiveJetonAnimation(long oldJeton, long targetJeton)
    {
        // The target is stored even when there is no purse to animate.
        Player.SetPlayerJeton(targetJeton);
        if (jeton is not null) CountUp(jeton, oldJeton, targetJeton);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Subscribe<JetonUpdatedEvent?>(EventNames.Player.JETON_UPDATED, OnJetonUpdated);
        Subscribe(EventNames.Popup.UPDATE_AVATARS, ShowPicture);
        LeadToShop(jeton, ShopOpenType.JETON);
        Show(jeton, Player.GetPlayerJeton);
    }

    protected override void Write(Label label, string text) => label.ScrambleTo(text, _textDuration);

    private void OnJetonUpdated(JetonUpdatedEvent? update)
    {
        // A null event falls back to the amount the player service holds; an Anim other than Count
        // or None changes nothing here.
        if (update is { Anim: JetonAnim.Count }) ReceiveJetonAnimation(update.OldJeton, update.CurrentJeton);
        else if (update is null or { Anim: JetonAnim.None }) Show(jeton, update?.CurrentJeton ?? Player.GetPlayerJeton);
    }
}
