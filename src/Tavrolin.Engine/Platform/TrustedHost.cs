/*
 * Gives a server certificate that failed the system's check a second chance, by building its chain
 * anew with the configured certificate as the only root.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tavrolin.Engine.Platform;

/// <summary>A certificate that counts as a root for one host alone. Its name, dates and purpose are still checked.</summary>
public sealed record TrustedHost(string Host, X509Certificate2 Certificate)
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    internal bool Vouches(string host, X509Certificate? presented, X509Chain? presentedChain, SslPolicyErrors errors)
    {
        // The errors are flags, so a name mismatch alongside the chain error also ends here.
        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || presented is not X509Certificate2 leaf) return false;
        if (!host.Equals(Host, StringComparison.OrdinalIgnoreCase)) return false;

        using var chain = new X509Chain();
        // Without this mode the chain would be judged by the system's roots, and the custom store
        // would not count.
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.Add(Certificate);
        chain.ChainPolicy.ApplicationPolicy.Add(new Oid(ServerAuthentication));
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        // Carries over the intermediates that came with the handshake, without which a leaf not
        // signed directly by the root might not chain.
        if (presentedChain is not null) chain.ChainPolicy.ExtraStore.AddRange(presentedChain.ChainPolicy.ExtraStore);
        return chain.Build(leaf);
    }
}
