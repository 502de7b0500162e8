using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>
/// From a touch to a released tile. The two guards stand before the pick-up so that they can keep a touch from it.
/// </summary>
internal sealed class InputFeature(GameContext game, InputContext input, InputService touches, IEventLayer events) : Feature(
    new ListenInputSystem(touches),
    new ClickInputSystem(input, events),
    new TouchMiddleAndWestTileAreaPullableSystem(game, input),
    new TouchMiddleAndWestTileAreaDraggableSystem(game, input, events),
    new TouchDraggableSystem(game, input, events),
    new TouchLongPressSystem(game, input),
    new TouchDraggingAllSystem(game),
    new TouchDraggingSystem(game, input),
    new TouchFindgerUpSystem(game, input),
    new TouchDropSystem(game, input));

internal sealed class ListenInputSystem(InputService touches) : IInitializeSystem, ITearDownSystem
{
    public void Initialize() => touches.Start();

    public void TearDown() => touches.Stop();
}

/// <summary>Records every press; the records stay until the table closes.</summary>
internal sealed class ClickInputSystem(InputContext input, IEventLayer events) : IExecuteSystem
{
    private readonly IInputService _screen = events.GetService<IInputService>();

    public void Execute()
    {
        if (_screen.Press is not { } position)
            return;

        var click = input.CreateEntity();
        click.isInput = click.isClickInput = true;
        click.AddScreenPosition(position);
    }
}
