/*
 * Checks on which panel a snapping scroll view comes to rest after drags, dot clicks, wheel turns,
 * pushes, room changes and panels being added or removed. Most tests build a five-card carousel
 * with Show, act on it with simulated input and end in AssertSettlesOn, which lets game time pass
 * before it compares the panel index and position. Panel indexes count from 0. The vertical, free
 * and run-time tests build their own pager instead, because they need other sizes or an empty
 * start.
 */
using Tavrolin.Client.App.Snapping;
using Tavrolin.Client.Economy.Posters;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.App;

public sealed class ScrollSnapTests : IDisposable
{
    /// <summary>
    /// Drags start at this point, and a settled panel must have its centre here.
    /// </summary>
    private static readonly Vector2 Middle = new(1024, 576);
    private static readonly Tone[] Tones = [Tone.Red, Tone.Blue, Tone.Green, Tone.Plum, Tone.Teal];

    private readonly FrameworkGame _game = new(typeof(RoomService));

    public ScrollSnapTests() => _game.Stage.Resources.Add(typeof(Ui).Assembly);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(SnapTarget.Next, -150, 0.2, 3)]
    [InlineData(SnapTarget.Next, 150, 0.2, 1)]
    [InlineData(SnapTarget.Next, -400, 0.2, 3)]
    [InlineData(SnapTarget.Next, -150, 5, 2)]
    [InlineData(SnapTarget.Nearest, -150, 0.2, 2)]
    [InlineData(SnapTarget.Previous, -400, 0.2, 2)]
    public void A_release_lands_on_a_panel(SnapTarget target, float distance, double seconds, int expected)
    {
        // Speed decides first: 150 in 5 seconds is 30 a second, below the minimum of 50, so that
        // release falls back to panel 2, while 150 in 0.2 seconds is 750 and turns the page. With
        // Nearest the same quick drag stays on 2, since 150 is less than half of a 460-wide card.
        // With Previous, even 400 towards panel 3 returns to 2.
        var snap = Show(new() { StartPanel = 2, snapTarget = target, minimumSwipeSpeed = 50 });

        _game.Drag(Middle, Middle + new Vector2(distance, 0), seconds);

        AssertSettlesOn(snap, expected);
    }

    [Fact]
    public void Drag_dots_and_wheel_turn_the_posters()
    {
        // Recording starts before the view is shown, yet the ids expected below are 2, 4 and 3, so
        // the panel it opens on must not be announced.
        var shown = _game.Record<PosterIDModel>(EventNames.Campaingn.POSTER_TIMER_SHOW);
        var resumed = _game.Record<IEvent?>(EventNames.Campaign.CAMPAIGN_UPDATE_START);
        var snap = Show(new() { posterView = true, pagination = Ui.PageDots(5).At(0, -380) });

        // 900 is nearly two card widths of 460, which takes the view from panel 0 to panel 2 in
        // one drag.
        _game.Drag(Middle, Middle - new Vector2(900, 0));
        AssertSettlesOn(snap, 2);
        _game.Picture("SnappingScrollView");
        _game.Click(snap.Toggles[4]);
        AssertSettlesOn(snap, 4);
        _game.Wheel(snap.Node, 1);
        AssertSettlesOn(snap, 3);

        Assert.Equal([2, 4, 3], shown.Select(poster => poster.id));
        // The three turns together must fire this event once, not once per turn.
        Assert.Single(resumed);
        Assert.Same(snap.Toggles[3], Assert.Single(snap.Toggles, toggle => toggle.IsOn));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void Only_an_endless_view_goes_on_from_its_last_panel(bool endless, int expected)
    {
        var snap = Show(new() { StartPanel = 4, infinitelyScroll = endless, useOcclusionCulling = true, nextButton = new() });
        // The view opens on the last of five panels with culling on. Panel 0 is its neighbour only
        // when the view wraps round, so only then may it be active.
        Assert.Equal(endless, snap.Panels[0].Active);

        snap.nextButton!.Click();

        AssertSettlesOn(snap, expected);
    }

    [Theory]
    [InlineData(MovementType.Fixed, 0, -150)]
    [InlineData(MovementType.Free, -250, -250)]
    public void A_vertical_or_free_view_centres_the_panel_it_is_dragged_to(MovementType movement, float x, float y)
    {
        // The second panel lies 300 to the right and 300 up, so it is reached by dragging down, or
        // down and left in the free view.
        ScrollSnapView snap = new() { movementType = movement, movementAxis = MovementAxis.Vertical };
        var pager = Ui.Pager(snap, new Node().Sized(300), new Node().Sized(300).At(300, 300)).Sized(800, 600);
        pager.Movement = ScrollMovement.Unrestricted;
        _game.Show(pager);
        _game.Step(2);

        _game.Drag(Middle, Middle + new Vector2(x, y), 0.2);

        AssertSettlesOn(snap, 1);
        // AssertSettlesOn compares only the horizontal centre, so the vertical one needs its own
        // check.
        Assert.Equal(Middle.Y, snap.Panels[1].WorldBounds.Centre.Y, 0.5f);
    }

    [Fact]
    public void A_push_after_a_snap_coasts_to_another_panel_and_the_effects_follow()
    {
        // The alpha falls evenly with the distance from the centre: 1 at 0, 0.5 at 230 and 0 at
        // 460, one card width.
        TransitionEffect fade = new("color.a", displacement => 1 - Math.Abs(displacement) / 460);
        var snap = Show(new() { thresholdSnappingSpeed = 200, snapTarget = SnapTarget.Nearest, transitionEffects = [fade] });
        snap.GoToPanel(0);

        // The push of 1200 is far above the snapping threshold of 200, so the view coasts before
        // it snaps. Which panel it reaches is left open; it just may not be panel 0.
        snap.AddVelocity(new(-1200, 0));
        _game.Wait(2);

        Assert.NotEqual(0, snap.TargetPanel);
        AssertSettlesOn(snap, snap.TargetPanel);
        Assert.Equal((0, 255), (AlphaOf(0), AlphaOf(snap.TargetPanel)));

        // Taking the highest alpha means that a result of 0 proves every tinted graphic on the
        // panel has faded, not just one.
        int AlphaOf(int panel) => snap.Panels[panel].All<ITinted>().Max(graphic => graphic.Color.Alpha);
    }

    [Fact]
    public void Only_the_room_carousel_follows_the_room()
    {
        var (rooms, shop) = (Show(new() { roomView = true }), Show(new()));
        var changes = _game.Record<ChangeRoomEvent>(EventNames.Room.CHANGE_ROOM);

        // Room 3 is expected on panel 2, and the two calls together must leave a single change
        // event, which carries 2.
        _game.Get<IRoomService>().SetCurrentRoomId(1);
        _game.Get<IRoomService>().SetCurrentRoomId(3);

        AssertSettlesOn(rooms, 2);
        AssertSettlesOn(shop, 0);
        Assert.Equal([new(2)], changes);
    }

    [Fact]
    public void Pages_come_and_go_at_run_time()
    {
        ScrollSnapView snap = new();
        _game.Show(Ui.Column(Ui.Pager(snap).Growing().Stretched()).Sized(800, 600));
        Node first = new(), second = new();

        snap.AddToBack(second);
        snap.AddToFront(first);
        // Index 3 lies beyond the end of a list of two, so this call must leave the panels as they
        // are.
        snap.Add(new(), 3);
        Assert.Equal([first, second], snap.Panels);
        // The node was created without a size and has to take that of the pager.
        Assert.Equal(new(800, 600), first.Size);
        AssertSettlesOn(snap, 0);

        snap.RemoveFromFront();
        Assert.Equal([second], snap.Panels);
        AssertSettlesOn(snap, 0);
        snap.RemoveFromBack();
        // A frame must also pass without error when no panel is left.
        _game.Step();
        Assert.Empty(snap.Panels);
    }

    /// <summary>
    /// Show builds one card for each of the five tones, so four dots are one short.
    /// </summary>
    [Fact]
    public void A_pagination_of_the_wrong_length_is_refused() =>
        Assert.Contains(
            "Invalid configuration.",
            $"{_game.Fails(() => Show(new() { pagination = Ui.PageDots(4) }))}",
            StringComparison.Ordinal);

    /// <summary>
    /// Puts five cards on stage, with tile numbers one higher than the panel index. The pagination
    /// has to be on stage as well to be clicked, and an empty node takes its place when there is
    /// none. Two frames run before the view is returned.
    /// </summary>
    private ScrollSnapView Show(ScrollSnapView snap)
    {
        var cards = Tones.Select((tone, i) => Ui.Card(tone, 460, 600).With(Ui.Tile(i + 1, Theme.TileRed, 200).At(0, 50)));
        _game.Show(Ui.Group(
            Ui.LobbyBackground(), Ui.Carousel(snap, new(460, 600), cards).Sized(2048, 680), snap.pagination ?? new Node()));
        _game.Step(2);
        return snap;
    }

    /// <summary>
    /// Every call moves the game on by 1.5 seconds, so code that follows it sees a view at rest.
    /// The position may be off by 0.5.
    /// </summary>
    private void AssertSettlesOn(ScrollSnapView snap, int panel)
    {
        _game.Wait(1.5);
        Assert.Equal(panel, snap.CurrentPanel);
        Assert.Equal(Middle.X, snap.Panels[panel].WorldBounds.Centre.X, 0.5f);
    }
}
