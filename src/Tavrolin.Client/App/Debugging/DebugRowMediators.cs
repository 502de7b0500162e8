/*
 * Ties the three kinds of debug row to their options. Clicks and changes go to the option, while
 * flags and numbers are read back every frame, so a change made elsewhere shows too.
 */
namespace Tavrolin.Client.App.Debugging;

/// <summary>Shows what the option answers, which is not always what was set.</summary>
internal sealed class DebugFlagMediator(DebugOption option, Toggle toggle) : Behaviour
{
    protected override void OnCreated() => toggle.Changed += isOn => option.Apply(isOn);

    /// <summary>
    /// Without notifying, or the refresh would itself apply the option.
    /// </summary>
    protected override void OnUpdate() => toggle.SetWithoutNotify(option.Value is true);
}

internal sealed class DebugActionMediator(DebugOption option, Button button) : Behaviour
{
    protected override void OnCreated() => button.Clicked += () => option.Apply();
}

internal sealed class DebugNumberMediator(DebugOption option, Button less, Label number, Button more) : Behaviour
{
    protected override void OnCreated()
    {
        less.Clicked += () => option.Step(-1);
        more.Clicked += () => option.Step(1);
    }

    protected override void OnUpdate() => number.Text = $"{option.Value}";
}
