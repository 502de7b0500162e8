using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Tavrolin.Client.Net.Relay;

public sealed partial class TCPConnection
{
    private const string IPv4 = "ipv4";
    private const string IPv6 = "ipv6";

    public static bool IsValidPort(int port) => port is > 0 and <= IPEndPoint.MaxPort;

    /// <summary>The address by which this machine would reach the internet; the empty text if it has none of that kind.</summary>
    public static string GetDefaultIPAddress(string ipMode = "") => ipMode switch
    {
        IPv4 => AddressToward("203.0.113.1"),
        IPv6 => AddressToward("2001:db8::1"),
        _ => GetDefaultIPAddress(IPv4) is { Length: > 0 } address ? address : GetDefaultIPAddress(IPv6),
    };

    public static string[] GetMacAddress() =>
        [
            .. NetworkInterface.GetAllNetworkInterfaces()
                .Select(card => $"{card.GetPhysicalAddress()}")
                .Where(text => text.Length > 0),
        ];

    public string GetIP() => _localIP is "" or IPv4 or IPv6 && _client is { } socket
        ? GetDefaultIPAddress(socket.AddressFamily == AddressFamily.InterNetwork ? IPv4 : IPv6)
        : _localIP;

    public string GetPort()
    {
        lock (_clientLock)
            return $"{(_client?.LocalEndPoint as IPEndPoint)?.Port ?? 0}";
    }

    public string GetRemoteIP() => $"{_remoteIPEndpoint?.Address}";

    public string GetRemotePort() => $"{_remoteIPEndpoint?.Port}";

    /// <summary>
    /// The endpoint of an address, a host name or a family; none, and an error callback, if the name is unknown.
    /// </summary>
    public IPEndPoint? AddressParser(string ipOrUrl, int port)
    {
        try
        {
            var address = Normalized(ipOrUrl) switch
            {
                "" or IPv4 => IPAddress.Any,
                IPv6 => IPAddress.IPv6Any,
                var text when IPAddress.TryParse(text, out var literal) => literal,
                var name => Dns.GetHostAddresses(name)[0],
            };
            return new(address, port);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            Report(error as SocketException ?? new((int)SocketError.HostNotFound, error.Message));
            return null;
        }
    }

    private static string Normalized(string address) => address.Replace(" ", "", StringComparison.Ordinal).ToLowerInvariant();

    // Connecting a datagram socket only chooses a route: nothing is sent.
    private static string AddressToward(string destination)
    {
        var address = IPAddress.Parse(destination);
        try
        {
            using var probe = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            probe.Connect(address, 65530);
            return $"{((IPEndPoint)probe.LocalEndPoint!).Address}";
        }
        catch (SocketException)
        {
            return "";
        }
    }
}
