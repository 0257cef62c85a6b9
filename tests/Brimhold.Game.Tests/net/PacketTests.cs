/*
 * Pins the byte layout of network packets and checks that malformed bytes are refused in a
 * controlled way. Layouts pairs packets with their expected bytes, which one theory writes,
 * compares and reads back. The other tests give PacketReader bad string lengths and random fields,
 * where the only exception allowed is BadPacketException.
 */
using Brimhold.Networking;
using CsCheck;

namespace Brimhold.Tests;

public sealed class PacketTests
{
    /// <summary>
    /// The first byte is the packet's type and the fields follow with the lowest byte first, so
    /// FrameId 40 is 28000000. A card id of 259 (0x0103) shows the order as well as the width: 0301
    /// where it takes two bytes, 03010000 where it takes four. A string starts with its length in
    /// bytes, not characters, so "é" has length 2. Changing an entry here means changing what
    /// client and server send each other.
    /// </summary>
    public static TheoryData<string, Packet> Layouts =>
        new()
        {
            {
                "01 02000000 C3A9",
                new WelcomeReceivedPacket { PlayerId = "é" }
            },
            {
                "02 28000000 FEFFFFFF",
                new ClientStatePacket { FrameId = 40, GameStateHash = uint.MaxValue - 1 }
            },
            {
                "06 01000000 02000000 03010000",
                new MergeUnitsRequestPacket
                {
                    SourceUnitSquareIndex = 1,
                    TargetUnitSquareIndex = 2,
                    ActiveAbility = (CardId)259,
                }
            },
            {
                "07 0301",
                new EnergyBoostRequestPacket { CardId = (CardId)259 }
            },
            {
                "08 01000000 02000000",
                new RearrangeUnitRequestPacket { SourceUnitSquareIndex = 1, TargetUnitSquareIndex = 2 }
            },
            {
                "09 0F000000 0301 00000000",
                new ReplaceUnitRequestPacket { UnitSquareIndex = 15, TargetCardId = (CardId)259 }
            },
            {
                "0E 01 06 00000000",
                new EmoteRequestPacket { EmoteType = (EmoteType)1, TextEmoteType = (TextEmoteType)6 }
            },
            {
                "10 00000000 FFFFFFFF",
                new WelcomeBackReceivedPacket { LatestFrameId = -1 }
            },
            {
                "C8 00000000 39000000",
                new PurchaseUnitPacket { FrameId = 57 }
            },
            {
                "C9 01000000 02000000 03000000 04000000 03010000",
                new MergeUnitsPacket
                {
                    ClientId = 1,
                    FrameId = 2,
                    SourceIndex = 3,
                    TargetIndex = 4,
                    ActiveAbility = (CardId)259,
                }
            },
            {
                "CC 01000000 02000000 03000000 0301",
                new ReplaceUnitPacket
                {
                    ClientId = 1,
                    FrameId = 2,
                    TargetUnitSquareIndex = 3,
                    TargetCardId = (CardId)259,
                }
            },
            {
                "D1 01000000 01 06 00000000",
                new EmotePacket
                {
                    ClientId = 1,
                    EmoteType = (EmoteType)1,
                    TextEmoteType = (TextEmoteType)6,
                }
            },
        };

    /// <summary>
    /// Discovery enumeration is off because packets are not values that xUnit can serialize; the
    /// cases are listed when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts), DisableDiscoveryEnumeration = true)]
    public void A_packet_has_its_layout_and_reads_back(string hex, Packet packet)
    {
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));
        // Compares against the written bytes directly, since a round trip alone would miss a
        // change made equally to writing and reading.
        Assert.Equal(bytes, new PacketWriter().Write(packet).ToArray());

        var copy = (Packet)Activator.CreateInstance(packet.GetType())!;
        // Skips the type byte, because Deserialize reads only the fields. The packet class needs a
        // parameterless constructor for the line above.
        copy.Deserialize(new PacketReader(bytes[1..]));
        Assert.Equivalent(packet, copy, strict: true);
    }

    [Fact]
    public void A_string_is_checked_against_the_bytes_left()
    {
        // The length claims 2,147,483,647 bytes while one is left, so it must be refused before
        // that much is read or allocated.
        Assert.Throws<BadPacketException>(() => new PacketReader([0xFF, 0xFF, 0xFF, 0x7F, 65]).GetString());

        // A length of -1 reads as an empty string and uses up only its own four bytes, so the next
        // read still finds 65.
        var negative = new PacketReader([0xFF, 0xFF, 0xFF, 0xFF, 65]);
        Assert.Equal(("", (byte)65), (negative.GetString(), negative.GetByte()));
    }

    /// <summary>
    /// Draws 1000 samples of a server packet type with 0 to 24 random bytes. A packet that reads
    /// must report the drawn type.
    /// </summary>
    [Fact]
    public void Any_bytes_are_refused_or_read_as_the_packet_that_their_type_names() =>
        Gen.Select(Gen.Enum<STCPacketType>(), Gen.Byte.Array[0, 24])
            .Sample(
                (type, fields) =>
                {
                    // The comparison sits inside the recorded call, so a wrong type also surfaces
                    // as an exception that is no BadPacketException and fails below.
                    var fault = Record.Exception(() =>
                        Assert.Equal(type, STCPackets.Read(new PacketReader([(byte)type, .. fields])).PacketType)
                    );
                    Assert.True(fault is null or BadPacketException, $"{fault}");
                },
                iter: 1000
            );
}
