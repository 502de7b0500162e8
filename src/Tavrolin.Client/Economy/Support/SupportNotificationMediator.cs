namespace Tavrolin.Client.Economy.Support;

/// <summary>Counts the unread notices from support on a badge.</summary>
public sealed class SupportNotificationMediator(Badge countBalloon) : BaseMediator
{
    protected override void OnCreated() => SubscribeWhileActive<IEvent?>(EventNames.Menu.SUPPORT_NOTIFICATION, e =>
    {
        var count = (e as SupportEvent)?.count ?? 0;
        (countBalloon.Active, countBalloon.Label.Text) = (count > 0, $"{count}");
    });
}
