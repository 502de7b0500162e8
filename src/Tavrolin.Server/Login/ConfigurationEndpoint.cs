using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Login;

/// <summary>The first call of every start: where the web service is, and whether it is in maintenance.</summary>
public sealed class ConfigurationEndpoint
{
    public ConfigurationEndpoint(ServerContext server) => server.Web.MapGet("/clientConfigs.php", call =>
    {
        WebRefusal.Unless(ServerIdentity.Matches(server.Identity.SignatureText, call.Query("secretKey")), "Wrong key.");
        var domain = server.Web.Domain;
        return new Reply(domain, domain, domain, IsMigrate: false, Maintenance is not null, Maintenance ?? "", Timer: 0);
    }, Access.Public);

    /// <summary>The text shown to players during maintenance; null outside it.</summary>
    public string? Maintenance { get; set; }

    private sealed record Reply(
        string WebServiceDomain, string WebServiceProdDomain, string WebServiceTestDomain, bool IsMigrate, bool IsMaintenance,
        string Message, long Timer);
}
