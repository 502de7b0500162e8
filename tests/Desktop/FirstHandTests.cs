using SkiaSharp;
using Tavrolin.Desktop.Hosting;

namespace Tavrolin.Tests.Desktop;

/// <summary>
/// The program as it ships, with its own server, played by someone who has only the screen, the mouse and a new profile.
/// </summary>
public sealed class FirstHandTests : IDisposable
{
    private const int Dealt = 15;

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

        // Which popups greet the player, and when, depends on the order in which the server's answers come.
        Landmark[] way = [known.Arrange, .. known.Dismissals, known.QuickPlay];
        while (await _desktop.WaitToFind("a way to the table", screen => Array.Find(way, step => step.IsIn(screen))) is var next
            && next != known.Arrange)
        {
            await Click(next);
            await _desktop.WaitToSee("an answer to the click", screen => !next.IsIn(screen));
        }

        var hand = await _desktop.WaitToFind(
            "the dealt tiles", screen => TilesIn(screen) is { Length: Dealt } tiles ? tiles : null);
        await _desktop.Do($"mousemove {hand[0].Position} mousedown 1 mousemove {known.OwnDiscard.Position}");
        await _desktop.WaitToSee("the tile under the mouse", known.OwnDiscard.HasTileIn);
        await _desktop.Do("mouseup 1");

        // The bots play only after a throw that the server took. Had it thrown for an idle player, the rack would lack
        // another tile.
        await _desktop.WaitToSee(
            "the turn come round", screen => known.LeftDiscard.HasTileIn(screen) && TilesIn(screen).SequenceEqual(hand[1..]));

        await _desktop.Do("key alt+F4");
        await game.Succeeds();
        Assert.DoesNotContain("Exception", await game.Errors, StringComparison.Ordinal);
        Assert.All(
            Directory.GetFiles(_profile["Logs"]),
            log => Assert.DoesNotContain("Exception", File.ReadAllText(log), StringComparison.Ordinal));

        Landmark[] TilesIn(SKBitmap screen) => [.. known.Rack.Where(slot => slot.HasTileIn(screen))];
    }

    private Task Click(Landmark button) => _desktop.Do($"mousemove {button.Position} click 1");
}
