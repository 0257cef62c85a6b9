using System.Net;
using System.Net.Sockets;

namespace Brimhold.LocalBackend;

/// <summary>
/// The block of addresses that one sender is taken to hold: an IPv4 /24 or an IPv6 /64. One machine, or one home, can
/// answer from any address of its block (loopback alone has millions), so a limit counted by address would be
/// multiplied by as many as it cares to use.
/// </summary>
public static class AddressBlock
{
    private const int V4Bits = 24;
    private const int V6Bits = 64;

    /// <summary>The block's name, such as "block 127.0.0.0/24", which every address of it shares.</summary>
    public static string Of(IPAddress? address)
    {
        if (address is null)
            return "block unknown";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        var bits = address.AddressFamily == AddressFamily.InterNetwork ? V4Bits : V6Bits;
        var bytes = address.GetAddressBytes();
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] &= (byte)(0xFF << Math.Clamp(8 - (bits - i * 8), 0, 8));
        return $"block {new IPAddress(bytes)}/{bits}";
    }
}
