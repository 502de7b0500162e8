namespace Tavrolin.Server;

/// <summary>What a client must be told to join a server.</summary>
/// <param name="ConfigurationUrl">The root of the configuration host, without a trailing slash.</param>
/// <param name="CollectorUrl">The root of the analytics collector.</param>
/// <param name="CertificatePem">The certificate to trust for both.</param>
/// <param name="CertificatePath">The file that holds the same certificate.</param>
/// <param name="SignatureText">The text that ends every request signature.</param>
public sealed record JoinInfo(
    string ConfigurationUrl, string CollectorUrl, string CertificatePem, string CertificatePath, string SignatureText);
