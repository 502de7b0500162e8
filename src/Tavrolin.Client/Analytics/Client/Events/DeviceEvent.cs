/*
 * Reports the device once its progress is known: the caller gives only the progress, and Fill
 * reads the rest from the HookedPlatformInfo snapshot when the event is converted to a record.
 */
namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>Describes the device; its facts take the place of any attributes that were added.</summary>
public sealed class DeviceEvent(DeviceProgress deviceProgress) : CustomEvent(EventType.DEVICE_EVENT)
{
    public DeviceProgress DeviceProgress => deviceProgress;

    private protected override void Fill(ModelEvent record, Session session)
    {
        var device = HookedPlatformInfo.Instance;
        record.DeviceProgress = deviceProgress;
        record.DeviceModel = device.Model;
        record.PlatformVersion = device.PlatformVersion;
        record.PhoneLocale = device.Locale;
        // The base class has already copied the caller's attributes when Fill runs, and this
        // assignment replaces that copy. Names passed to AddAttribute therefore do not reach the
        // record of this event.
        record.Attributes = new()
        {
            ["graphicsDeviceVendorID"] = device.GraphicsDeviceVendorID,
            ["graphicsMemorySize"] = device.GraphicsMemorySize,
            ["graphicsMultiThreaded"] = device.GraphicsMultiThreaded,
            ["maxTextureSize"] = device.MaxTextureSize,
            ["operatingSystemFamily"] = device.OperatingSystemFamily,
            ["processorCount"] = device.ProcessorCount,
            ["processorFrequency"] = device.ProcessorFrequency,
            ["systemMemorySize"] = device.SystemMemorySize,
        };
    }
}
