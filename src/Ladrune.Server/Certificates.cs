using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Ladrune.Server;

/// <summary>
/// The server's own certificate, made at its first start and kept in its data folder, readable by its owner alone. The
/// computers trust it by its SHA-256 fingerprint, which the teacher pastes into their settings, not by any authority.
/// </summary>
static class Certificates
{
    public static X509Certificate2 OfFolder(string folder, string host)
    {
        var file = Path.Combine(folder, "server.pfx");
        if (File.Exists(file))
            return X509CertificateLoader.LoadPkcs12FromFile(file, null);
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={Sanitised(host)}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        if (Uri.CheckHostName(host) == UriHostNameType.Dns)
            names.AddDnsName(host);
        else if (IPAddress.TryParse(host, out var address))
            names.AddIpAddress(address);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, critical: true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], critical: false));
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(20));
        var bytes = made.Export(X509ContentType.Pkcs12);
        var temporary = file + ".new";
        File.WriteAllBytes(temporary, []);
        Safety.OwnerOnly(temporary);
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, file);
        return X509CertificateLoader.LoadPkcs12(bytes, null);
    }

    /// <summary>The SHA-256 of the certificate as the computers' settings write it: 64 hexadecimal digits.</summary>
    public static string Fingerprint(X509Certificate2 certificate) => Convert.ToHexString(SHA256.HashData(certificate.RawData));

    static string Sanitised(string host) => new string([.. host.Where(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-')]) is { Length: > 0 } name ? name : "ladrune";
}
