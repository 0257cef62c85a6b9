using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Brimhold.LocalBackend;

/// <summary>Random keys and ids, and the hash under which a secret is stored.</summary>
public static class Secrets
{
    /// <summary>A secret that is safe in an address without escaping.</summary>
    public static string New(int bytes = 32) => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(bytes));

    /// <summary>Sixteen upper-case hexadecimal digits.</summary>
    public static string NewId() => RandomNumberGenerator.GetHexString(16);

    /// <summary>A short hash that tells senders apart in what is stored, without naming them.</summary>
    public static string Mark(string sender) => Hash(sender)[..12];

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
