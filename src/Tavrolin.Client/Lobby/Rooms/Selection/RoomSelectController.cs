/*
 * Passes the adding and removing of pages on to the scroll view of the carousel. The removing
 * methods meet in Remove, which does nothing when there are no pages.
 */
using Tavrolin.Client.App.Snapping;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Lobby.Rooms.Selection;

/// <summary>Adds pages to the room carousel and takes them away.</summary>
public sealed class RoomSelectController : BaseViewController
{
    public required ScrollSnapView scrollSnapView;
    public Node? toggle;

    public float ToggleWidth { get; private set; }

    /// <summary>
    /// The toggle is optional, and without it the width is 0.
    /// </summary>
    public override void InitializeView(GameEntity entity) => ToggleWidth = toggle?.Width ?? 0;

    public void Add(Node panel, int index) => scrollSnapView.Add(panel, index);

    public void AddToBack(Node panel) => scrollSnapView.AddToBack(panel);

    public void Remove(int index)
    {
        // With no pages, RemoveFromBack arrives here with -1 and RemoveFromFront with 0; the check
        // keeps both from the scroll view.
        if (scrollSnapView.NumberOfPanels > 0) scrollSnapView.Remove(index);
    }

    public void RemoveFromFront() => Remove(0);

    public void RemoveFromBack() => Remove(scrollSnapView.NumberOfPanels - 1);

    public void RemoveAtIndex(int index) => Remove(index);

    protected override void OnCreated() =>
        SubscribeWhileActive(EventNames.Room.ON_PANEL_SELECTED, () => Debug.Log("OnpanelSelected"));
}
