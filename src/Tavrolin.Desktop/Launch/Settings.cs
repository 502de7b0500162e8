using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tavrolin.Client;
using Tavrolin.Desktop.Hosting;

namespace Tavrolin.Desktop.Launch;

/// <summary>settings.json. Every key may be left out; a misspelt one is an error rather than a silent default.</summary>
internal sealed record Settings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The configuration host to use in place of the local server.</summary>
    public string? Server { get; init; }

    /// <summary>A PEM file to trust for that host; a relative path starts at the settings file.</summary>
    public string? Trust { get; init; }

    /// <summary>The local server's HTTPS port; 0 takes that of its last start, or a free one.</summary>
    public int WebPort { get; init; }

    /// <summary>The local server's game port; 0 takes that of its last start, or a free one.</summary>
    public int GamePort { get; init; }

    public ClientSettings Client { get; init; } = new();

    /// <summary>The file that these were read from; none when there was none.</summary>
    [JsonIgnore]
    public string? Source { get; init; }

    /// <summary>Reads the settings file and lays the command line over it.</summary>
    public static Settings Load(Options options, Profile profile)
    {
        var path = Path.GetFullPath(options.SettingsFile ?? profile.SettingsFile);
        var settings = options.SettingsFile is null && !File.Exists(path) ? new() : Read(path);

        // The file's certificate is meant for the file's server, not for one named on the command line.
        return options.Server is null
            ? settings with { Trust = options.Trust ?? settings.Trust }
            : settings with { Server = options.Server, Trust = options.Trust };
    }

    /// <summary>The way to the servers that are named here; none when the local one is to be used.</summary>
    public ServerAccess? ToRemoteAccess()
    {
        var server = Server ?? Client.ConfigurationHost;
        if (server == "") return Trust is null ? null : throw new LaunchException("--trust needs --server");
        if (ToWebAddress(server) is not { } address)
            throw new LaunchException($"the server must be an http or https address, not \"{server}\"");

        var root = address.GetLeftPart(UriPartial.Path).TrimEnd('/');
        var collector = Client.CollectorAddress is "" ? root : Client.CollectorAddress;
        return new(
            Client with { ConfigurationHost = root, CollectorAddress = collector },
            Trust is null ? null : new(address.IdnHost, ReadCertificate(Trust)));
    }

    private static Uri? ToWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static Settings Read(string path)
    {
        Settings settings;
        try
        {
            settings = JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? new();
        }
        catch (JsonException error)
        {
            throw new LaunchException($"{path}, line {error.LineNumber + 1}: not a valid setting at {error.Path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"cannot read {path}: {error.Message}");
        }

        if (settings.FindFault() is { } fault) throw new LaunchException($"{path}: {fault}");
        return settings with
        {
            Trust = settings.Trust is { } trust ? Path.GetFullPath(trust, Path.GetDirectoryName(path)!) : null,
            Source = path,
        };
    }

    private static X509Certificate2 ReadCertificate(string path)
    {
        try
        {
            return X509Certificate2.CreateFromPem(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException)
        {
            throw new LaunchException($"cannot read the certificate {path}: {error.Message}");
        }
    }

    private string? FindFault() => this switch
    {
        { WebPort: < 0 or > IPEndPoint.MaxPort } => "webPort is not a port",
        { GamePort: < 0 or > IPEndPoint.MaxPort } => "gamePort is not a port",
        { Trust: { } trust } when trust is "" || trust.Contains('\0') => "trust is not a path",
        { Client.CollectorAddress: not "" and var collector } when ToWebAddress(collector) is null =>
            "client.collectorAddress must be an http or https address",
        _ when Client.AesKey.Length != 16 || !Ascii.IsValid(Client.AesKey) => "client.aesKey must be 16 ASCII characters",
        _ when Client.AesIV.Length != 8 || !Ascii.IsValid(Client.AesIV) => "client.aesIV must be 8 ASCII characters",
        _ => null,
    };
}
