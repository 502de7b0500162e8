namespace Tavrolin.Client.Lobby.Rooms.Notices;

/// <summary>What the two refusals of a room have in common.</summary>
public abstract class RoomLockMediator : BaseMediator
{
    private const float CarouselStopDelay = 0.1f;

    protected IRoomService Rooms => field ??= GetService<IRoomService>();

    protected void LockRoom()
    {
        Rooms.IsLockRoom = true;
        Fire(EventNames.Menu.TABLELOCKTOGGLE);

        // The tables offered instead come right after the refusal, and laying them out starts the carousel.
        After(CarouselStopDelay, () => Fire(EventNames.Menu.CAROUSEL_STOP));
    }
}
