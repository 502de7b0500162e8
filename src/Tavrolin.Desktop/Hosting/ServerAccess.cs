using System.Security.Cryptography.X509Certificates;
using Tavrolin.Client;
using Tavrolin.Engine.Platform;
using Tavrolin.Server;

namespace Tavrolin.Desktop.Hosting;

/// <summary>The client's settings with its servers filled in, and the certificate to trust for them if they need one.</summary>
public sealed record ServerAccess(ClientSettings Settings, TrustedHost? Trusted)
{
    public static ServerAccess To(JoinInfo local, ClientSettings? settings = null) => new(
        (settings ?? new()) with
        {
            ConfigurationHost = local.ConfigurationUrl,
            CollectorAddress = local.CollectorUrl,
            SignatureText = local.SignatureText,
        },
        new(new Uri(local.ConfigurationUrl).IdnHost, X509Certificate2.CreateFromPem(local.CertificatePem)));
}
