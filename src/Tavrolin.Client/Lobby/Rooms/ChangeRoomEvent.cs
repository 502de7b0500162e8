namespace Tavrolin.Client.Lobby.Rooms;

/// <summary>The room carousel has chosen a page, counted from 0.</summary>
public sealed record ChangeRoomEvent(int PanelNumber) : IEvent;
