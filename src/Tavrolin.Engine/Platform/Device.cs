using Tavrolin.Engine.Storage;

namespace Tavrolin.Engine.Platform;

public enum DevicePlatform
{
    Android,
    Ios,
    Other,
}

/// <summary>The phone that the game believes it runs on: its facts and its services.</summary>
public sealed class Device
{
    private readonly Dictionary<Type, object> _services = [];

    public required TimeProvider Clock { get; init; }

    /// <summary>The folder for the game's own files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Stable for as long as the data folder lives.</summary>
    public required string Id { get; init; }

    public required Preferences Preferences { get; init; }

    public required IHttp Http { get; set; }

    public ITcp Tcp { get; set; } = new TcpTransport();

    public required IAudio Audio { get; init; }

    public required IShell Shell { get; init; }

    public EngineLog Log { get; init; } = new();

    /// <summary>The link that started the game, or the last one that came before the game listened for links.</summary>
    public string? LaunchLink { get; set; }

    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public string Model { get; init; } = "Tavrolin Desktop";

    public string OperatingSystem { get; init; } = "Android OS 14 / API-34";

    public string Language { get; init; } = "Turkish";

    /// <summary>Makes the screen five and a half inches across: a phone, not a tablet.</summary>
    public float Dpi { get; init; } = 430;

    public Rect SafeArea { get; init; } = new(Vector2.Zero, Stage.ScreenSize);

    /// <summary>Loopback counts as a network, so this is false only when the host says so.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>Whether the game asks for the display to stay on.</summary>
    public bool KeepsDisplayAwake { get; set; }

    /// <summary>Registers one of the phone's further services, such as its store.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        _services.GetValueOrDefault(typeof(T)) as T
            ?? throw new InvalidOperationException($"The device has no {typeof(T).Name}.");
}
