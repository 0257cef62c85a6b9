/*
 * Keeps one certificate with its private key in the backend folder and reuses it from start to
 * start. LoadOrCreate asks TryLoad for it and, on null, has Create make another that takes its
 * place. Either way the certificate then goes to the installation's certificate file as PEM.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Brimhold.LocalBackend;

/// <summary>The self-signed certificate that the backend makes on its first start.</summary>
public static class BackendCertificate
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    public static X509Certificate2 LoadOrCreate(Installation installation, IPAddress address)
    {
        var path = Path.Combine(installation.BackendFolder, "certificate.pfx");
        if (TryLoad(path, address) is not { } certificate)
        {
            PrivateFiles.Write(path, Create(address));
            certificate = X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
        }
        // The PEM text holds the certificate without its private key, which stays in the PFX file.
        PrivateFiles.WriteIfChanged(
            installation.CertificateFile,
            Encoding.ASCII.GetBytes(certificate.ExportCertificatePem())
        );
        return certificate;
    }

    private static X509Certificate2? TryLoad(string path, IPAddress address)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var certificate = X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
            // NotAfter is in local time, hence Now and not UtcNow. A changed listen address fails
            // the match, which leads to a new certificate.
            return certificate.NotAfter > DateTime.Now && certificate.MatchesHostname(address.ToString())
                ? certificate
                : null;
        }
        catch (CryptographicException)
        {
            // A file that cannot be decoded counts as none and is replaced.
            return null;
        }
    }

    private static byte[] Create(IPAddress address)
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        // Distinct leaves one entry when the address is loopback itself.
        foreach (var name in new[] { IPAddress.Loopback, address }.Distinct())
            names.AddIpAddress(name);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Brimhold local backend", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], false));
        var now = DateTimeOffset.UtcNow;
        // Starting a day back lets a client whose clock lags accept it.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(10));
        return certificate.Export(X509ContentType.Pfx);
    }
}
