namespace Tavrolin.Client;

/// <summary>What an installation decides: the host reads it from settings.json and hands it to the game at start.</summary>
public sealed record ClientSettings
{
    private static readonly StageLocal<ClientSettings> Local = new(() => new ClientSettings());

    /// <summary>The settings of the running game.</summary>
    public static ClientSettings Current
    {
        get => Local.Value;
        internal set => Local.Value = value;
    }

    /// <summary>The text that ends every request signature; the servers must hold the same.</summary>
    public string SignatureText { get; init; } = "";

    /// <summary>Scheme and host of the configuration endpoint, without a trailing slash.</summary>
    public string ConfigurationHost { get; init; } = "";

    /// <summary>Scheme and host of the analytics collector, without a trailing slash.</summary>
    public string CollectorAddress { get; init; } = "";

    /// <summary>16 characters. A stored token can be read only with the key and IV that it was stored with.</summary>
    public string AesKey { get; init; } = "pirvatesnogulbex";

    /// <summary>8 characters.</summary>
    public string AesIV { get; init; } = "fendriko";

    /// <summary>Whether F12 opens the debug panel.</summary>
    public bool DebugPanel { get; init; }

    /// <summary>
    /// The folder that stands for the phone's root, where the previous app's files are; a relative one lies in the profile.
    /// </summary>
    public string PreviousAppRoot { get; init; } = "PreviousApp";

    public SdkKeys Sdk { get; init; } = new();
}
