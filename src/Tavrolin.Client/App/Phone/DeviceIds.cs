using System.Security.Cryptography;
using System.Text;
using Tavrolin.Client.Sdks;
using Keys = Tavrolin.Client.App.Constants.PersistenceKeys.App;

namespace Tavrolin.Client.App.Phone;

/// <summary>The ids by which the servers know this device: today's, the one before it, and the analytics'.</summary>
internal sealed class DeviceIds
{
    private const string NoId = "-1";

    // A batch of phones left the factory with this one id.
    private const string SharedAndroidId = "9774d56d682e549c";

    private readonly Device _device;
    private readonly IPersistenceService _store;
    private string? deviceId;
    private string? oldDeviceId;
    private string? biDeviceId;

    /// <summary>When the platform's id has changed since the last run, keeps the stored one as the old id.</summary>
    public DeviceIds(Device device, IPersistenceService store)
    {
        (_device, _store) = (device, store);
        var stored = store.GetString(Keys.DEVICE_ID);
        if (stored == "" || stored == store.GetString(Keys.OLD_DEVICE_ID) || stored == PlatformId())
            oldDeviceId = NoId;
        else
            store.SaveData(Keys.OLD_DEVICE_ID, stored);
    }

    public string Current => deviceId ??= Reconcile();

    public string Old => oldDeviceId ??= Stored(Keys.OLD_DEVICE_ID) is { } old && old != Stored(Keys.DEVICE_ID) ? old : NoId;

    public string Analytics => biDeviceId ??= Stored(Keys.BI_DEVICE_ID) ?? Stored(Keys.OLD_DEVICE_ID) ?? Current;

    public void SetAnalytics(string? id)
    {
        if (Usable(id) is not { } usable || usable == Stored(Keys.BI_DEVICE_ID)) return;
        _store.SaveData(Keys.BI_DEVICE_ID, usable);
        biDeviceId = null;
    }

    public void Forget() => deviceId = oldDeviceId = biDeviceId = null;

    private string Reconcile()
    {
        var platformId = PlatformId();
        if (platformId != Stored(Keys.OLD_DEVICE_ID)) _store.SaveData(Keys.DEVICE_ID, platformId);
        return Stored(Keys.DEVICE_ID) ?? platformId;
    }

    // Always a digest, so never empty and never "-1".
    private string PlatformId()
    {
        if (_device.Platform != DevicePlatform.Android) return _device.Id.Md5();
        var phone = _device.Get<IPhoneSystem>();
        var id = phone.AndroidId == SharedAndroidId ? phone.TelephonyId : phone.AndroidId;
        return string.IsNullOrEmpty(id) ? _device.Id.Md5() : NameBasedUuid(id);
    }

    /// <summary>A version 3 UUID over the name alone, without a namespace.</summary>
    private static string NameBasedUuid(string name)
    {
        var bytes = MD5.HashData(Encoding.UTF8.GetBytes(name));
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x30);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true).ToString();
    }

    private string? Stored(string key) => Usable(_store.GetString(key));

    private static string? Usable(string? id) => id is null or "" or NoId ? null : id;
}
