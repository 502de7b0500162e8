/*
 * Tests buttons, toggle groups and sliders through the events they raise and the state they show.
 * Pointer input goes through the game driver, while toggles and values are also set from code,
 * which must obey the same limits.
 */
namespace Tavrolin.Tests.Engine.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AButtonFollowsThePointerAndIsDisabledWithItsGroup()
    {
        var group = _game.Show(new Node().With(new Button().Sized(200).As(out var button)));
        var (centre, clicks) = (button.WorldBounds.Centre, 0);
        button.Clicked += () => clicks++;

        _game.PointerDown(centre);
        Assert.Equal(ControlState.Pressed, button.State);
        _game.PointerUp(centre);
        // The pointer has not left after the release, so the button shows as hovered and not as
        // normal.
        Assert.Equal((ControlState.Hovered, 1), (button.State, clicks));

        group.Interactable = false;
        _game.Click(centre);
        Assert.Equal((ControlState.Disabled, 1), (button.State, clicks));
    }

    [Fact]
    public void AGroupReportsOffBeforeOnAndKeepsOneToggleOn()
    {
        Toggle first = new() { IsOn = true }, second = new();
        var group = new ToggleGroup(first, second);
        List<string> heard = [];
        first.Changed += on => heard.Add($"first {on}");
        second.Changed += on => heard.Add($"second {on}");

        // Refused without an event, since it would leave the group with nothing on; SwitchAllOff
        // is the way to do that.
        first.IsOn = false;
        second.IsOn = true;
        second.IsOn = true;
        group.SwitchAllOff();

        Assert.Equal(["first False", "second True", "second False"], heard);
    }

    [Fact]
    public void ASliderStepsAndStaysInItsRange()
    {
        var slider = _game.Show(new Slider { Max = 10, WholeNumbers = true }.Sized(1000, 80));
        List<float> heard = [];
        slider.Changed += heard.Add;

        // Local x runs from -500 to 500, so 230 gives (230 + 500) / 1000 × 10 = 7.3, rounded to 7.
        // The end at 900 lies past the track and stops at 10. Lowering Max then pulls the value to
        // 4, and -3 becomes 0.
        _game.Drag(slider.ToWorld(new(230, 0)), slider.ToWorld(new(900, 300)));
        slider.Max = 4;
        slider.Value = -3;

        Assert.Equal([7, 8, 9, 10, 4, 0], heard);
    }
}
