/*
 * Turns both kinds of vibration into an action on the motor and a text for the log, and passes
 * them to one method that decides whether to run the action.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.App.Feedback;

[GameService]
public sealed class VibrationService : BaseService, IVibrationService
{
    public void VibratePreset(HapticPreset type) => Vibrate(motor => motor.PlayPreset(type), $"VibratePreset. type: {type}");

    public void VibrateContinuous(float amplitude, float frequency, float duration) => Vibrate(
        motor => motor.PlayConstant(amplitude, frequency, duration),
        $"VibrateContinuous. amplitude: {amplitude} frequency: {frequency} duration: {duration}");

    protected override void Initialized() => Debug.Log("VibrationService Initialized");

    /// <summary>
    /// Asks for the motor only when the setting is on, which it is until one is stored. A line is
    /// logged either way.
    /// </summary>
    private void Vibrate(Action<IHaptics> play, string description)
    {
        var isOn = GetService<IPersistenceService>().GetBool(PersistenceKeys.App.VIBRATION, true);
        if (isOn) play(Stage.Current.Device.Get<IHaptics>());
        Debug.Log(isOn ? description : "Vibration setting is off");
    }
}
