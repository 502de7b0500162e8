using Tavrolin.Client.Lobby.Rooms.Tables;

namespace Tavrolin.Driver;

public partial class Journey
{
    /// <summary>Waits until the room screen shows its tables and is uncovered.</summary>
    public void WaitForRooms(double seconds = 15) => WaitUntil(
        () => Stage.Scenes.Find<TessivarScrollRect>() is { Selected: not null } && CanClick(Stage.Scenes.FindByName("NextRoom")!),
        seconds,
        "the room screen");
}
