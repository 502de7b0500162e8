/*
 * Switches a seat's card to its bot view for everyone, and adds a timed message only when the
 * local user is in the audience and the entity is not their own.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

/// <summary>Shows a robot, which briefly offers its seat to a watcher.</summary>
internal sealed class PlayerBotListenerBehaviour(SeatCard card, Node botMessage) : SeatListenerBehaviour, IBotListener
{
    private const float FadeSeconds = 0.8f;
    private const float ShowSeconds = 3;

    public override void RegisterEntity(GameEntity entity) => entity.AddBotListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveBotListener();

    public void OnBot(GameEntity entity)
    {
        card.Controller.ActivateBotView(Table.Audience);
        if (!Table.Audience || entity.isMyPlayer)
            return;

        (botMessage.Active, botMessage.Alpha) = (true, 0);
        botMessage.FadeTo(1, FadeSeconds);
        // The delay runs from this call, alongside the fade, so the message goes after 0.8 + 3 =
        // 3.8 seconds and stands at full strength for about 3 of them.
        Tween.Call(FadeSeconds + ShowSeconds, () => botMessage.Active = false, botMessage);
    }
}
