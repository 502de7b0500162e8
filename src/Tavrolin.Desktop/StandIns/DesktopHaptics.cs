using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>A desktop has nothing to shake, so it only counts what it was asked for.</summary>
public sealed class DesktopHaptics : IHaptics
{
    public int Count { get; private set; }

    public void PlayPreset(HapticPreset preset) => Count++;

    public void PlayConstant(float amplitude, float frequency, float duration) => Count++;
}
