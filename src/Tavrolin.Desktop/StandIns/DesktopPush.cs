using System.Security.Cryptography;
using System.Text;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>
/// A push service that sends nothing by itself. The device's settings sheet sets its permission and tries a link.
/// </summary>
public sealed class DesktopPush(Device device) : IPushSdk
{
    private const string BlockedKey = "TestPushBlocked";

    private readonly Dictionary<string, string> _tags = [];

    public event Action<PushMessage>? WillDisplay;

    public event Action<PushMessage>? Opened;

    public event Action<bool>? PermissionChanged;

    public bool HasPermission
    {
        get => !device.Preferences.Has(BlockedKey);
        set
        {
            if (value == HasPermission) return;
            if (value) device.Preferences.Delete(BlockedKey);
            else device.Preferences.SetInt(BlockedKey, 1);
            PermissionChanged?.Invoke(value);
        }
    }

    public string SubscriptionId => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(device.Id)).AsSpan(0, 16)).ToString();

    public IReadOnlyDictionary<string, string> Tags => _tags;

    public void Initialize(string appId) => device.Log.Info("Test push: started.");

    public void AddTag(string key, string value) => _tags[key] = value;

    /// <summary>A notification with this link arrives, and the player taps it.</summary>
    public void Open(string? link)
    {
        if (!HasPermission) return;
        WillDisplay?.Invoke(new(link));
        Opened?.Invoke(new(link));
    }
}
