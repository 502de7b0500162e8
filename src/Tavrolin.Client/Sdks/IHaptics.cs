namespace Tavrolin.Client.Sdks;

/// <summary>The phone's vibration motor.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);

    /// <summary>Amplitude and frequency run from 0 to 1; the duration is in seconds.</summary>
    void PlayConstant(float amplitude, float frequency, float duration);
}

public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
