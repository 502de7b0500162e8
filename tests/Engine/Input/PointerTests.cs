/*
 * Sends pointer input to a driven game and checks who hears of it. Handlers and gesture events
 * write into the shared list _heard, so one comparison covers what happened, in what order, and
 * that nothing else did. Input is given in screen coordinates, where Middle is half the screen
 * size, while nodes are placed from the middle of the screen.
 */
namespace Tavrolin.Tests.Engine.Input;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Stage.ScreenSize / 2;

    private readonly GameDriver _game = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_highest_layer_takes_the_click_until_its_canvas_is_switched_off()
    {
        var alert = _game.Show(new Target("alert", _heard).Sized(100), Layer.Alerts);
        // Shown later and filling the screen, yet the alert wins the first click by its layer.
        _game.Show(new Target("screen", _heard).Fill());

        _game.Click(Middle);
        alert.GetInParents<Canvas>()!.Enabled = false;
        _game.Click(Middle);

        Assert.Equal(["alert", "screen"], _heard);
        // Switching off the canvas stops the clicks without making the node itself inactive.
        Assert.True(alert.IsActiveInTree);
    }

    [Fact]
    public void The_bars_beside_the_screen_take_no_touch()
    {
        // The target is 400 wide and centred 200 beyond the right edge, so it begins just where
        // the screen ends.
        var beside = _game.Show(new Target("next page", _heard).Sized(400).At(Stage.ScreenSize.X / 2 + 200, 0));
        _game.Stage.Gestures.FingerDown += _ => _heard.Add("down");

        _game.Click(beside.WorldBounds.Centre);

        Assert.Empty(_heard);
        Assert.Null(_game.Stage.Input.Hovered);
    }

    [Fact]
    public void A_drag_from_a_button_goes_to_the_list_around_it_and_is_no_click()
    {
        _game.Show(new Dragged(_heard).Fill().With(new Target("button", _heard).Sized(400)));

        // The button handles clicks but no drags, so the drag passes to the node around it, and
        // the button's click is dropped.
        _game.Drag(Middle, Middle + new Vector2(60, 0));

        Assert.Equal(["dragged 60"], _heard);
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_whole_touch()
    {
        var gestures = _game.Stage.Gestures;
        gestures.FingerDown += _ => _heard.Add("down");
        gestures.FingerUp += _ => _heard.Add("up");
        gestures.FingerTap += _ => _heard.Add("tap");
        gestures.FingerInactive += _ => _heard.Add("inactive");
        gestures.FingerExpired += _ => _heard.Add("expired");

        // No frame runs between the two calls, so both wait for the same one. The second that
        // follows leaves time for the finger to turn inactive and expire.
        _game.Stage.Input.PointerDown(Middle);
        _game.Stage.Input.PointerUp(Middle);
        _game.Wait(1);

        Assert.Equal(["down", "up", "tap", "inactive", "expired"], _heard);
    }

    /// <summary>
    /// The same 300 units are a swipe when quick, but neither swipe nor tap after a hold of half a
    /// second.
    /// </summary>
    [Theory]
    [InlineData(300, 0, "swipe")]
    [InlineData(20, 0, "tap")]
    [InlineData(300, 0.5, "old")]
    public void A_touch_ends_as_a_tap_a_swipe_or_old(float distance, double hold, string expected)
    {
        _game.Stage.Gestures.FingerTap += _ => _heard.Add("tap");
        _game.Stage.Gestures.FingerSwipe += _ => _heard.Add("swipe");
        // Adds a word for an old finger alone, so the other two cases list just their own gesture.
        _game.Stage.Gestures.FingerUp += finger => _heard.AddRange(finger.Old ? ["old"] : []);

        _game.Drag(Middle, Middle + new Vector2(distance, 0), hold: hold);

        Assert.Equal([expected], _heard);
    }

    [Fact]
    public void A_touch_that_the_window_loses_is_neither_click_nor_tap()
    {
        _game.Show(new Target("click", _heard).Fill());
        _game.Stage.Gestures.FingerUp += _ => _heard.Add("up");
        _game.Stage.Gestures.FingerTap += _ => _heard.Add("tap");

        _game.Stage.Input.PointerDown(Middle);
        _game.Stage.Input.Release();
        _game.Step(2);

        Assert.Equal(["up"], _heard);
    }

    [Fact]
    public void What_is_switched_off_loses_its_drag_and_the_keyboard()
    {
        var slider = _game.Show(new Slider().Sized(400, 100));
        var input = _game.Stage.Input;
        input.Focused = slider;
        input.PointerDown(Middle);
        input.PointerMove(Middle + new Vector2(100, 0));
        _game.Step(2);

        // The slider spans 400 units, so a pointer 100 right of its middle means 300 / 400 = 0.75.
        // Had the drag outlived the canvas, the next move would have taken it to 1.
        slider.GetInParents<Canvas>()!.Enabled = false;
        input.PointerMove(Middle + new Vector2(200, 0));
        _game.Step();

        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Null(input.Focused);
    }

    private sealed class Target : Node, IPointerHandler
    {
        private readonly List<string> _heard;

        public Target(string name, List<string> heard) : base(name) => (_heard, IsHitTarget) = (heard, true);

        public void OnClick(PointerEvent pointer) => _heard.Add(Name);
    }

    private sealed class Dragged(List<string> heard) : Node, IDragHandler
    {
        /// <summary>
        /// Measures from where the press began, so the whole drag is reported and not its last
        /// step.
        /// </summary>
        public void OnDragEnd(PointerEvent pointer) => heard.Add($"dragged {(pointer.Position - pointer.PressPosition).X}");
    }
}
