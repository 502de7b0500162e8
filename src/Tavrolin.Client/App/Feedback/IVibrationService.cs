using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.App.Feedback;

/// <summary>Vibrates the phone, unless the player has vibration off.</summary>
public interface IVibrationService : IService
{
    void VibratePreset(HapticPreset type);

    /// <inheritdoc cref="IHaptics.PlayConstant"/>
    void VibrateContinuous(float amplitude, float frequency, float duration);
}
