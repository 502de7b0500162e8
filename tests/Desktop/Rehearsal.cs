/*
 * Plays the route once in a windowless Journey and turns each control into a Landmark from a
 * drawing made while it is on screen. The order of steps matters, because each click leads to the
 * screen that the next landmark is cut from. Run gathers them in locals and returns them together
 * at the end.
 */
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Tests.Desktop;

/// <summary>
/// A new player's way to a table, and back to one from the room list after three missed turns, gone without a window to
/// learn what to look for in one.
/// </summary>
internal sealed record Rehearsal(
    Landmark GuestLogin,
    Landmark[] Dismissals,
    Landmark QuickPlay,
    Landmark[] Rack,
    Landmark OwnDiscard,
    Landmark LeftDiscard,
    Landmark ShownOut,
    Landmark QuickPlayFromTheRooms)
{
    public static Rehearsal Run()
    {
        using var game = new Journey(prepare: device =>
            device.Preferences.Delete(PersistenceKeys.PushNotification.SHOW_CUSTOM_POPUP));
        game.Server.Rewards.AreWaiting = true;
        game.Server.Pages.OpenPostersAutomatically();

        game.WaitToSee("Misafir Girişi");
        game.Wait(2);
        var guestLogin = Mark(Clickable("Misafir Girişi")!);
        game.Click("Misafir Girişi");

        List<Landmark> dismissals = [];
        game.Wait(5);
        // Takes however many dialogs come up, in order of appearance, and ends once neither button
        // is clickable; "Daha Sonra" wins where both are.
        while ((Clickable("Daha Sonra") ?? Clickable("Close")) is { } button)
        {
            dismissals.Add(Mark(button));
            game.Click(button);
            game.PointerMove(default);
            game.Wait(3);
        }

        var quickPlay = Mark(Clickable("Hemen Oyna")!);
        game.SitDown();
        game.WaitForDeal();

        using var table = Landmark.Draw(game);
        // Throws if two visible slots share an index, so each landmark is unambiguous.
        var slots = game.Visible<SlotView>().ToDictionary(slot => slot.index, slot => new Landmark(slot.Node, table));

        // Nobody plays after the deal, so the missed turns run out on the stepped clock within
        // these 150 seconds.
        game.WaitToSee(KickUserTableType.AUTO_PLAY.GetMessage(), 150);
        game.Wait(1);
        var shownOut = Mark(Clickable("Tamam")!);
        game.Click("Tamam");
        game.WaitForRooms();
        game.Wait(2);

        // The last Mark runs only here, back at the rooms, so it may differ from quickPlay. A rack
        // slot that was not visible fails the lookup.
        return new(
            guestLogin, [.. dismissals], quickPlay,
            [.. Enumerable.Range(0, RackSlots.Count).Select(index => slots[(SlotIndexType)index])],
            slots[SlotIndexType.SOUTHPLAYER], slots[SlotIndexType.WESTPLAYER], shownOut, Mark(Clickable("Hemen Oyna")!));

        Node? Clickable(string textOrName) => game.Named(textOrName).FirstOrDefault(game.CanClick);

        Landmark Mark(Node node)
        {
            using var drawn = Landmark.Draw(game);
            return new(node, drawn);
        }
    }
}
