using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.App.Phone;

/// <summary>Measures the on-screen keyboard.</summary>
public static class MobileUtilities
{
    /// <summary>The pixels that it covers; 0 when there is none.</summary>
    public static int GetKeyboardHeight(bool includeInput) => Stage.Current.Device.Get<IPhoneSystem>().Keyboard is { } keyboard
        ? (int)Stage.ScreenSize.Y - keyboard.VisibleHeight + (includeInput ? keyboard.InputBarHeight : 0)
        : 0;

    public static float GetKeyboardHeightRatio(bool includeInput) =>
        Math.Clamp(GetKeyboardHeight(includeInput) / Stage.ScreenSize.Y, 0, 1);
}
