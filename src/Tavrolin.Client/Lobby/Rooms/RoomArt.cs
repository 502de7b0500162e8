namespace Tavrolin.Client.Lobby.Rooms;

/// <summary>The drawings in Sprites/Rooms.</summary>
internal static class RoomArt
{
    public static Sprite Table => Art.At("Sprites/Rooms/Table");

    public static Sprite Sit => Art.At("Sprites/Rooms/Sit");

    /// <summary>Whatever is not one of the ten rooms gets the drawing of them all.</summary>
    public static Sprite Emblem(int roomId) => Sprite.Load($"Sprites/Rooms/Emblem{roomId}") ?? Art.At("Sprites/Menu/Rooms");
}
