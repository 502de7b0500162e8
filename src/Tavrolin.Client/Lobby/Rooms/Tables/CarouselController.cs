namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>Starts and stops the <see cref="TessivarScrollRect"/> on its node. Each room begins at its first table.</summary>
public sealed class CarouselController : BaseMediator
{
    protected override void OnCreated()
    {
        var carousel = Node.Get<TessivarScrollRect>()!;
        SubscribeWhileActive(EventNames.Menu.CAROUSEL_START, () => carousel.Enabled = carousel.scrollValueChanged = true);
        SubscribeWhileActive(EventNames.Menu.CAROUSEL_STOP, () => carousel.Enabled = false);
        SubscribeWhileActive(EventNames.Room.ROOM_ID_CHANGED, carousel.Rewind);
    }
}
