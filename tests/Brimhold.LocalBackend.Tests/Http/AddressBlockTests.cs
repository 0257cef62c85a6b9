/*
 * Checks that AddressBlock.Of names an address's block with the host bits cleared, keeping 24 bits
 * for IPv4 and 64 for IPv6.
 */
using System.Net;

namespace Brimhold.Tests;

public sealed class AddressBlockTests
{
    [Theory]
    [InlineData("127.0.0.1", "block 127.0.0.0/24")]
    [InlineData("127.0.0.121", "block 127.0.0.0/24")]
    [InlineData("127.0.1.2", "block 127.0.1.0/24")]
    [InlineData("192.168.4.200", "block 192.168.4.0/24")]
    [InlineData("::ffff:10.1.2.3", "block 10.1.2.0/24")]
    [InlineData("::1", "block ::/64")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "block 2001:db8:1:2::/64")]
    [InlineData("fe80::1:2:3:4", "block fe80::/64")]
    public void An_address_counts_as_its_IPv4_slash_24_or_IPv6_slash_64(string address, string block) =>
        Assert.Equal(block, AddressBlock.Of(IPAddress.Parse(address)));
}
