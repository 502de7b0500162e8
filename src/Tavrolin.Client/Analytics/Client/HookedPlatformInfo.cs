namespace Tavrolin.Client.Analytics.Client;

/// <summary>What the client knows of the device and the app, taken once so that any thread may read it.</summary>
internal sealed class HookedPlatformInfo(Device device)
{
    private const string ANDROID_OS = "Android";
    private const string IPHONE_OS = "iPhone OS";

    private static readonly StageLocal<HookedPlatformInfo> Local = new(() => new(Stage.Current.Device));

    public static HookedPlatformInfo Instance => Local.Value;

    public string PersistentDataPath { get; } = device.DataFolder;
    public string DeviceIdentifier { get; } = device.Id;
    public string AppVersion { get; } = typeof(HookedPlatformInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public string Model { get; } = device.Model;
    public string PlatformVersion { get; } = device.OperatingSystem;
    public string OperatingSystemFamily => PlatformVersion;

    public string Locale { get; } = device.Language;
    public int ProcessorCount { get; } = Environment.ProcessorCount;
    public int SystemMemorySize { get; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string Platform { get; } = device.Platform switch
    {
        DevicePlatform.Android => ANDROID_OS,
        DevicePlatform.Ios => IPHONE_OS,
        _ => "",
    };

    // The engine does not tell these; the collector takes 0 for unknown.
    public int GraphicsDeviceVendorID => 0;
    public int GraphicsMemorySize => 0;
    public int MaxTextureSize => 0;
    public int GraphicsMultiThreaded => 0;

    public int ProcessorFrequency => 0;
}
