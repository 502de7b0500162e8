/*
 * Plays through the page built by KitPage.Build as a user would, finding controls by their visible
 * Turkish text and checking what is then shown. xUnit makes a new instance for each test, so the
 * constructor shows a fresh page and Dispose ends its driver. Frames pass only when a test asks
 * for them, so it must wait or step before checking anything that takes time.
 */
using Tavrolin.Client.Kit;

namespace Tavrolin.Tests.Client.Kit;

public sealed class KitPageTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly Canvas _page;

    public KitPageTests() => _page = _game.Show(KitPage.Build());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryControlAnswersThePlayer()
    {
        _game.Click("Name");
        _game.Type("Işıl Çağrı");
        _game.Wait(0.2);
        _game.Picture("Kit");
        Assert.True(_game.Sees("Işıl Çağrı") && !_game.Sees("Adını yaz"));

        _game.Click("Tekli");
        _game.Click("Titreşim");
        _game.Click("Bildirimler");
        _game.Click("Arkadaşlar");
        _game.WaitToSee("Henüz arkadaşın yok.");
        // The list follows the order of the page, not of the clicks. Titreşim was clicked yet is
        // missing, because its click turned it off, and Robot is on without a click.
        Assert.Equal(
            ["Bildirimler", "Tekli", "Robot", "Arkadaşlar"],
            _page.All<Toggle>().Where(toggle => toggle.IsOn).SelectMany(toggle => toggle.All<Label>())
                .Select(label => label.Text));

        _game.Click("En İyiler");
        Assert.DoesNotContain("14", _game.Texts);
        var bar = _game.Find<ScrollBar>();
        _game.Drag(bar.WorldBounds.Centre, bar.WorldBounds.Min);
        Assert.Contains("14", _game.Texts);
    }

    [Fact]
    public void TheDropdownOpensOverItsNeighboursAndClosesThreeWays()
    {
        var dropdown = _game.Find<Dropdown>();
        _game.Click("Arkadaşlar");
        _game.Click("Bir oda seç");
        _game.Click("Ustalar");
        // The first way to close is choosing: Ustalar sets Value to 3.
        Assert.Equal((3, false), (dropdown.Value, dropdown.IsOpen));

        _game.Click(dropdown);
        _game.Hover(_game.Visible<Label>().First(label => label.Text == "Çaylaklar"));
        _game.Picture("KitDropdown");
        _game.Press(Key.Escape);
        // Escape must be used up by the dropdown; if the stage still saw a back press, one key
        // would both close the list and leave the page.
        Assert.False(dropdown.IsOpen || _game.Stage.Input.WasBackPressed);

        _game.Click(dropdown);
        // Clicks the button's position instead of the button, since the open list takes the input.
        // That click may only close the list, so no popup may exist afterwards.
        _game.Click(_game.Visible<Label>().First(label => label.Text == "Masa Aç").WorldBounds.Centre);
        Assert.False(dropdown.IsOpen || _page.GetInChildren<Popup>() is not null);
    }

    [Fact]
    public void APopupCoversThePageAndOnlyItsBackdropDismissesIt()
    {
        _game.Click("Masa Aç");
        _game.Wait(0.5);
        _game.Picture("KitPopup");
        var popup = _game.Find<Popup>();
        Assert.False(_game.CanClick(_game.Find<ScreenHeader>().Back));

        var slider = popup.GetInChildren<Slider>()!;
        _game.Drag(slider.WorldBounds.Centre, slider.WorldBounds.Max);
        // A point 40 units inside the frame's corner belongs to the popup, so the click must leave
        // it open.
        _game.Click(popup.Frame.WorldBounds.Min + new Vector2(40));
        Assert.True(_game.Sees("10.000.000 ZT"));

        _game.Click(new Vector2(40));
        Assert.False(popup.Active);
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        _game.Click("Name");
        _game.Wait(1);
        var stage = _game.Stage;

        // A one-off allocation (a method compiled afresh, a buffer that grows once) may still fall in the first second,
        // later under a busy runtime than alone; a frame that allocates every time fails every second.
        var allocated = new List<long>();
        // Stops at the first second without allocations, after four at the latest, so the last
        // entry decides the test.
        for (var second = 0; second < 4 && allocated is [] or [.., > 0]; second++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++) stage.Step();
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated[^1]);
    }
}
