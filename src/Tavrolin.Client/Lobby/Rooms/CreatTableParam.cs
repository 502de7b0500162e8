namespace Tavrolin.Client.Lobby.Rooms;

/// <summary>Names the screen that opens the new-table or the quick-play popup.</summary>
public sealed record CreatTableParam(string FromOpen) : IParam, IEvent;
