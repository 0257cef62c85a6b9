using System.Net;

namespace Brimhold.LocalBackend;

/// <summary>
/// Who holds a share of a budget: an address block, an address within it, and within that the account or match server
/// that the share has proven to be, if any. A budget weighs holders at each of these levels in turn.
/// </summary>
public readonly record struct Holder(string Block, string Address, string Account = "")
{
    /// <summary>The holder that an address is before it has proven anything, or the sender that it has shown itself to be.</summary>
    public static Holder Of(IPAddress? address, string account = "")
    {
        if (address?.IsIPv4MappedToIPv6 == true)
            address = address.MapToIPv4();
        return new(AddressBlock.Of(address), address?.ToString() ?? "unknown", account);
    }
}
