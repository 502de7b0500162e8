namespace Tavrolin.Client.Notify.Reminders;

/// <summary>A kind of notification, which the player can silence by itself in the phone's settings.</summary>
public readonly record struct GameNotificationChannel(
    string Id, string Name, string Description, NotificationStyle Style = NotificationStyle.Popup, bool ShowsBadge = true,
    bool ShowLights = false, bool Vibrates = true, bool HighPriority = false, PrivacyMode Privacy = PrivacyMode.Public,
    int[]? VibrationPattern = null);

public enum NotificationStyle { None = 0, NoSound = 2, Default = 3, Popup = 4 }

public enum PrivacyMode { Secret = -1, Private = 0, Public = 1 }
