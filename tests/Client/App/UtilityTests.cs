/*
 * Checks small helpers for time conversion, safe area insets, keyboard height and linear movement
 * against a simulated device. Each test makes its own GameDriver, and the helpers under test, many
 * of them static, take the clock, screen and phone from it. The driver must therefore exist before
 * a helper is called.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrolin.Client.App.Formats;
using Tavrolin.Client.App.Nodes;
using Tavrolin.Client.App.Phone;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Tests.Client.App;

public class UtilityTests
{
    [Fact]
    public void Unix_time_is_converted_in_the_zone_of_the_device()
    {
        using var game = new GameDriver();
        // An offset of three hours keeps local time and UTC apart, so a helper that mixes them up
        // gives a wrong result on a build machine in any zone.
        game.World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Three", TimeSpan.FromHours(3), null, null));
        var (local, millis) = (game.Stage.Time.LocalNow, game.World.Clock.GetUtcNow().ToUnixTimeMilliseconds());

        Assert.Equal(millis, DateTimeUtils.CurrentTimeMillis());
        Assert.Equal(millis, local.ConvertDateTimeToTimestampLong());
        // These two method names differ only in the case of one letter. UnixTimeStampToDateTime
        // takes milliseconds and returns local time, while UnixTimestampToDateTime reverses
        // DateTimeToUnixTimestamp and returns UTC.
        Assert.Equal(local, ExtensionDate.UnixTimeStampToDateTime(millis));
        Assert.Equal(game.Stage.Time.UtcNow, ExtensionDate.UnixTimestampToDateTime(local.DateTimeToUnixTimestamp()));
        // 90061 is 86400 + 3600 + 60 + 1, one of each unit, and the fraction of 0.9 is dropped.
        Assert.Equal(new TimeSpan(1, 1, 1, 1), DateTimeUtils.GetTimeSpan(90_061.9f));
    }

    [Fact]
    public void The_safe_area_insets_a_node_with_top_and_bottom_crossed()
    {
        var clock = new FakeTimeProvider();
        using var game = new GameDriver(device: new()
        {
            SafeArea = new(new(100, 40), Stage.ScreenSize - new Vector2(120, 40)),
            Clock = clock,
            DataFolder = "",
            Id = "",
            Preferences = new(null, clock),
            Http = new FakeHttp(),
            Audio = new FakeAudio(),
            Shell = new FakeShell(),
        });

        var node = game.Show(new Node().Fill().With(new UISafeArea { parentRectTransform = new Node().Sized(1024) }));

        // The safe area leaves 100 on the left, 20 on the right and 40 at its lower end. The
        // parent's size of 1024 halves these to 50, 10 and 20, and the 20 is expected at the top
        // edge, not at the bottom.
        Assert.Equal((new Vector2(50, 0), new Vector2(-10, -20)), (node.OffsetMin, node.OffsetMax));
    }

    [Fact]
    public void The_keyboard_is_measured_by_what_it_leaves_of_the_screen()
    {
        using var game = new GameDriver();
        // Without a phone system the ratio is 0, even with the input bar included.
        Assert.Equal(0, MobileUtilities.GetKeyboardHeightRatio(includeInput: true));

        game.Stage.Device.Provide<IPhoneSystem>(new FakePhone(Keyboard: new(VisibleHeight: 652, InputBarHeight: 76)));

        // The keyboard takes what is not visible: 1152 - 652 = 500. With the input bar it is 576,
        // half of the screen.
        Assert.Equal(500, MobileUtilities.GetKeyboardHeight(includeInput: false));
        Assert.Equal(0.5f, MobileUtilities.GetKeyboardHeightRatio(includeInput: true));
    }

    [Fact]
    public void A_lerp_moves_evenly_and_ends_exactly_on_its_target()
    {
        using var game = new GameDriver();
        var node = game.Show(new Node().At(Anchor.BottomLeft).With(new Lerp2D { positionToMoveTo = new(600, 100) }));

        node.Get<Lerp2D>()!.StartAnimation();
        game.Wait(0.3);
        Assert.Equal(300, node.WorldPosition.X, tolerance: 1);
        // The waits now total 0.7 seconds, past the end of the movement. Halfway a tolerance of 1
        // is allowed for frame steps, but the end must be exact.
        game.Wait(0.4);
        Assert.Equal(new(600, 100), node.WorldPosition);
    }
}
