/*
 * Fills one carousel page with the name, minimum bet and emblem of its room, and runs the given
 * action when the page is tapped.
 */
using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Lobby.Rooms.Selection;

/// <summary>One page of the room carousel.</summary>
public sealed class SelectRoomButtonController : BaseMediator
{
    public required Button button;
    public required Label buttonText;
    public required Label minBet;
    public required Image emblem;

    /// <summary>
    /// Call this once for each page, since every call adds another click handler.
    /// </summary>
    public void Initialize(RoomModel room, Action onChosen)
    {
        LogTrace($"SelectRoomButtonController{room.ID}");
        buttonText.Text = room.NAME;
        minBet.Text = room.MIN_BET.FormatWithDot();
        emblem.Sprite = RoomArt.Emblem(room.ID);
        button.Clicked += onChosen;
    }
}
