using SkiaSharp;
using Tavrolin.Desktop.Hosting;

namespace Tavrolin.Tests.Desktop;

/// <summary>
/// The program as it ships, with its own server, played by someone who has only the screen, the mouse and a new profile.
/// </summary>
public sealed class FirstHandTests : IDisposable
{
    private const int Dealt = 15;

    /// <summary>How many tables the player may be shown out of before the test gives up.</summary>
    private const int Sittings = 3;

    /// <summary>How many clicks may lead to one table before the test gives up.</summary>
    private const int Steps = 30;

    private readonly TempFolder _profile = new();
    private readonly VirtualDesktop _desktop = new();

    public void Dispose()
    {
        _desktop.Dispose();
        _profile.Dispose();
    }

    [LinuxFact]
    public async Task ANewGuestSitsDownThrowsATileAndQuits()
    {
        var known = Rehearsal.Run();
        await _desktop.Open(Landmark.WindowWidth, Landmark.WindowHeight);
        var game = _desktop.Start(
            "dotnet", typeof(GameHost).Assembly.Location,
            "--profile", _profile.Path, "--size", $"{Landmark.WindowWidth}x{Landmark.WindowHeight}", "--raster");

        await _desktop.WaitToSee("the login screen", known.GuestLogin.IsIn);
        await Click(known.GuestLogin);

        // On a busy machine the server's turn timer may run out three times before the test acts, and the player is then
        // shown out of the table. That leads to the room list, which is one more way to a table, and the hand is played
        // afresh at the next one.
        for (var shownOut = 0; ; shownOut++)
        {
            Assert.True(shownOut < Sittings, $"The player was shown out of {Sittings} tables.");
            var hand = await SitDown(known);
            await _desktop.Do($"mousemove {hand[0].Position} mousedown 1 mousemove {known.OwnDiscard.Position}");
            var isHeld = await SeeAtTheTable(known, "the tile under the mouse", known.OwnDiscard.HasTileIn);
            await _desktop.Do("mouseup 1");

            // The bots play only after a throw that the server took. Had it thrown for an idle player, the rack would lack
            // another tile.
            if (isHeld && await SeeAtTheTable(
                known,
                "the turn come round",
                screen => known.LeftDiscard.HasTileIn(screen) && TilesIn(known, screen).SequenceEqual(hand[1..])))
                break;
        }

        await _desktop.Do("key alt+F4");
        await game.Succeeds();
        Assert.DoesNotContain("Exception", await game.Errors, StringComparison.Ordinal);
        Assert.All(
            Directory.GetFiles(_profile["Logs"]),
            log => Assert.DoesNotContain("Exception", File.ReadAllText(log), StringComparison.Ordinal));
    }

    private static Landmark[] TilesIn(Rehearsal known, SKBitmap screen) => [.. known.Rack.Where(slot => slot.HasTileIn(screen))];

    /// <summary>
    /// Clicks its way to a table until the dealt tiles show. Which popups greet the player, and when, depends on the order
    /// in which the server's answers come.
    /// </summary>
    /// <returns>The places of the tiles.</returns>
    private async Task<Landmark[]> SitDown(Rehearsal known)
    {
        Landmark[] way = [.. known.Dismissals, known.QuickPlay, known.ShownOut, known.QuickPlayFromTheRooms];
        for (var step = 0; step < Steps; step++)
        {
            var found = await _desktop.WaitToFind<object>(
                "a way to the table",
                screen => TilesIn(known, screen) is { Length: Dealt } tiles
                    ? tiles
                    : Array.Find(way, step => step.IsIn(screen)));
            if (found is Landmark[] hand) return hand;

            var next = (Landmark)found;
            await Click(next);
            await _desktop.WaitToSee("an answer to the click", screen => !next.IsIn(screen));
        }

        Assert.Fail($"{Steps} clicks led to no table.");
        return [];
    }

    /// <returns>Whether the screen showed it before the player was shown out of the table.</returns>
    private async Task<bool> SeeAtTheTable(Rehearsal known, string what, Func<SKBitmap, bool> isShown) =>
        await _desktop.WaitToFind(what, screen => isShown(screen) ? what : known.ShownOut.IsIn(screen) ? "" : null) == what;

    private Task Click(Landmark button) => _desktop.Do($"mousemove {button.Position} click 1");
}
