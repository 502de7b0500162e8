/*
 * Redraws a seat's card when the VIP, elite or award state of its player changes, and rolls the
 * money label to a new amount. The three status listeners do not apply their own change: they call
 * ShowStatusOn, which reads all three states from the entity, so each callback also picks up
 * changes to the other two.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

internal sealed class PlayerVipListenerBehaviour(SeatCard card) : SeatListenerBehaviour, IVipListener, IVipRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddVipListener(this);
        entity.AddVipRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveVipListener();
        entity.RemoveVipRemovedListener();
    }

    public void OnVip(GameEntity entity) => entity.ShowStatusOn(card.Controller);

    /// <summary>
    /// The player may still be elite or hold an award, so the card is dressed again from what
    /// remains and not simply cleared.
    /// </summary>
    public void OnVipRemoved(GameEntity entity) => entity.ShowStatusOn(card.Controller);
}

internal sealed class PlayerEliteListenerBehaviour(SeatCard card) : SeatListenerBehaviour, IEliteListener, IEliteRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddEliteListener(this);
        entity.AddEliteRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveEliteListener();
        entity.RemoveEliteRemovedListener();
    }

    public void OnElite(GameEntity entity) => entity.ShowStatusOn(card.Controller);

    public void OnEliteRemoved(GameEntity entity) => entity.ShowStatusOn(card.Controller);
}

internal sealed class PlayerAwardListenerBehaviour(SeatCard card) : SeatListenerBehaviour, IAwardListener, IAwardRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddAwardListener(this);
        entity.AddAwardRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveAwardListener();
        entity.RemoveAwardRemovedListener();
    }

    /// <summary>
    /// The value is not needed, because ShowStatusOn reads the award from the entity.
    /// </summary>
    public void OnAward(GameEntity entity, int value) => entity.ShowStatusOn(card.Controller);

    /// <summary>
    /// With the component gone, ShowStatusOn falls back to TopListAwardType.Default.
    /// </summary>
    public void OnAwardRemoved(GameEntity entity) => entity.ShowStatusOn(card.Controller);
}

internal sealed class PlayerMoneyListenerBehaviour(Label moneyText) : SeatListenerBehaviour, IPlayerMoneyListener
{
    private const float RollSeconds = 0.5f;

    public override void RegisterEntity(GameEntity entity) => entity.AddPlayerMoneyListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemovePlayerMoneyListener();

    public void OnPlayerMoney(GameEntity entity, long value)
    {
        // A roll lasts half a second, so a second amount 0.2 seconds after the first would find it
        // still running. Ending it first keeps two tweens from writing to the same label.
        moneyText.KillTweens();
        moneyText.ScrambleTo(value.FormatStringWithDot(), RollSeconds);
    }
}
