using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Brimhold;

/// <summary>Trusts the local backend's own certificate in addition to those that the system trusts.</summary>
public static class BackendTrust
{
    /// <summary>An HTTP handler for the backend, local or not. It also serves a <c>ClientWebSocket</c>'s invoker.</summary>
    public static SocketsHttpHandler CreateHttpHandler(this Installation installation) =>
        new()
        {
            UseProxy = false,
            SslOptions =
            {
                RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
                    installation.Trusts(certificate, errors),
            },
        };

    /// <summary>The local certificate is excused its unknown issuer, and nothing else.</summary>
    public static bool Trusts(this Installation installation, X509Certificate? certificate, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
            return true;
        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || certificate is null)
            return false;
        try
        {
            using var local = X509Certificate2.CreateFromPem(File.ReadAllText(installation.CertificateFile));
            return local.RawDataMemory.Span.SequenceEqual(certificate.GetRawCertData());
        }
        catch (Exception e) when (e is IOException or CryptographicException)
        {
            return false;
        }
    }
}
