/*
 * Tests a strip of screens moved by touch, by events and by direct calls. The constructor passes
 * the stage's gestures on as framework events, adds a scene for each name, registers two groups
 * and loads "Main", which opens on Home. Pages and their buttons write to a shared story; Settle
 * lets a second pass, then returns and empties it. AssertShown compares the active screen of the
 * service with the page that really lies in the middle of the stage.
 */
using Tavrolin.Client.Framework.ScreenGroups;

namespace Tavrolin.Tests.Client.Framework;

public sealed class ScreenGroupTests : IDisposable
{
    private readonly FrameworkGame _game = new();
    private readonly List<string> _story = [];
    private readonly IScreenService _screens;

    public ScreenGroupTests()
    {
        var (stage, events) = (_game.Stage, _game.Events);
        // These handlers must be in place before the first drag. A negative horizontal delta is a
        // swipe to the left, which leads to the next screen of the strip.
        stage.Gestures.FingerDown += finger => events.Fire(FrameworkEventNames.FingerDown, new TouchEvent(finger));
        stage.Gestures.FingerUpdate += finger => events.Fire(FrameworkEventNames.FingerUpdate, new TouchEvent(finger));
        stage.Gestures.FingerUp += finger => events.Fire(FrameworkEventNames.FingerUp, new TouchEvent(finger));
        stage.Gestures.FingerSwipe += finger =>
            events.Fire(finger.SwipeScreenDelta.X < 0 ? FrameworkEventNames.SwipeLeft : FrameworkEventNames.SwipeRight);
        foreach (var name in (string[])["Shop", "Home", "Friends", "Help"])
            stage.Resources.AddScene(name, () => BuildPage(name));

        // The result isn't kept; asking is enough to make sure that the service exists before a
        // drag begins.
        _game.Get<IScreenDraggerService>();
        _screens = _game.Get<IScreenService>();
        _screens.RegisterScreenGroup(
            new("Main", [Screen("Shop", 0), Screen("Home", 1), Screen("Friends", 2)]) { DefaultIndex = 1 });
        // Half the screen size as reference gives the scale factor of 2 that the overlay test
        // expects.
        _screens.RegisterScreenGroup(new("Alone", [Screen("Help", 0)]) { ReferenceResolution = Stage.ScreenSize / 2 });
        _screens.LoadScreenGroup("Main");
        Assert.Equal("+Home", Settle());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// All drags start in the middle, at 1024. In one second 400 units aren't enough and the strip
    /// returns to Home, while 800 move it on. In 0.2 seconds 300 suffice, because the speed makes
    /// it a swipe. An empty story also means no click, although the button under the finger fills
    /// the page.
    /// </summary>
    [Theory]
    [InlineData(-400, 1, "Home", "")]
    [InlineData(-800, 1, "Friends", "-Home +Friends")]
    [InlineData(800, 1, "Shop", "-Home +Shop")]
    [InlineData(-300, 0.2, "Friends", "-Home +Friends")]
    public void A_long_drag_or_a_swipe_moves_one_screen_and_clicks_nothing(
        float distance, double seconds, string shown, string story)
    {
        _game.Drag(new Vector2(1024, 500), new Vector2(1024 + distance, 500), seconds);

        Assert.Equal(story, Settle());
        AssertShown(shown);
    }

    [Fact]
    public void A_suppressing_node_keeps_the_drag()
    {
        // With the suppresser on the touched node, even 924 units to the left don't move the
        // strip, and the button takes the touch as a click.
        _game.Stage.HitTest(new(1024, 500))!.Attach(new ScreenDragSuppresser());
        _game.Drag(new Vector2(1024, 500), new Vector2(100, 500), seconds: 1);

        Assert.Equal("click", Settle());
        AssertShown("Home");
    }

    [Fact]
    public void Events_move_the_strip_but_not_past_its_end()
    {
        _game.Events.Fire(FrameworkEventNames.OpenScreen, new OpenScreenEvent("Friends"));
        // Fired without waiting for the first move to finish. Friends is the last of the three, so
        // this request must change nothing.
        _game.Events.Fire(FrameworkEventNames.NextScreenEvent);

        Assert.Equal("-Home +Friends", Settle());
        AssertShown("Friends");
    }

    [Fact]
    public void Overlays_come_and_go_and_a_new_group_replaces_everything()
    {
        _screens.LoadOverlayScene(new("Help"));
        // Tuple items are evaluated from left to right, so Settle has waited before IsSceneOpen is
        // asked. Home doesn't disappear under an overlay, hence no "-Home".
        Assert.Equal(("+Help", true), (Settle(), _screens.IsSceneOpen("Help")));
        _screens.UnloadOverlayScene("Help");
        Assert.Equal(("-Help", false), (Settle(), _screens.IsSceneOpen("Help")));

        // The refused load leaves Home open, as the "-Home" of the next load proves.
        Assert.Throws<KeyNotFoundException>(() => _screens.LoadScreenGroup("Nowhere"));
        _screens.LoadScreenGroup("Alone");

        Assert.Equal(("-Home +Help", 2), (Settle(), _screens.GetContainer()!.ScaleFactor));
        AssertShown("Help");
    }

    private static ScreenData Screen(string name, int index) => new(name, [new(name)]) { Index = index };

    /// <summary>
    /// The button that is hit bears the name of its page. A left edge of 0 shows that the strip has
    /// come to rest exactly on that page.
    /// </summary>
    private void AssertShown(string name)
    {
        var page = _game.Stage.HitTest(Stage.ScreenSize / 2)!;
        Assert.Equal((name, name, 0), (_screens.GetActiveScreen()!.Name, page.Name, page.WorldBounds.Left));
    }

    private string Settle()
    {
        _game.Wait(1);
        var story = string.Join(' ', _story);
        _story.Clear();
        return story;
    }

    private Canvas BuildPage(string name)
    {
        var button = new Button().Named(name).Fill();
        button.Clicked += () => _story.Add("click");
        // The canvas is handed out early in the chain, since the page further along needs it.
        return new Canvas(Layer.Screen).As(out var canvas).With(button).With(new Page(name, _story) { screenCanvas = canvas });
    }

    private sealed class Page(string name, List<string> story) : ScreenMediator
    {
        public override void DidAppear() => story.Add($"+{name}");

        public override void DidDisappear() => story.Add($"-{name}");
    }
}
