namespace Tavrolin.Client.Sdks;

/// <summary>What the game asks of the Android system itself.</summary>
public interface IPhoneSystem
{
    string? AndroidId { get; }

    string? TelephonyId { get; }

    /// <summary>The API level, such as "34". Throws where there is no Android to ask.</summary>
    string ApiLevel { get; }

    /// <summary>None while no on-screen keyboard is shown.</summary>
    SoftKeyboard? Keyboard { get; }

    /// <summary>Opens the system's settings page of this app.</summary>
    void OpenAppSettings();
}

/// <summary>An on-screen keyboard, in pixels: what it leaves of the screen's height, and the height of its input bar.</summary>
public sealed record SoftKeyboard(int VisibleHeight, int InputBarHeight);
