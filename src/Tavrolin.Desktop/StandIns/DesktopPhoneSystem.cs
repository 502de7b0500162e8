using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>An Android system with no SIM card and a real keyboard.</summary>
public sealed class DesktopPhoneSystem(Device device, DesktopPush push) : IPhoneSystem
{
    public string? AndroidId => device.Id;

    public string? TelephonyId => null;

    public string ApiLevel => "34";

    public SoftKeyboard? Keyboard => null;

    public void OpenAppSettings() => DeviceSettingsSheet.Show(push);
}
