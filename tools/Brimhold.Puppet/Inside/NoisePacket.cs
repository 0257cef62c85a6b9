using Brimhold.Networking;

namespace Brimhold.Puppet;

/// <summary>Any type but a surrender, then a few bytes that are often small enough to mean something.</summary>
internal sealed class NoisePacket(Random dice) : CTSPacketBase(AnyType(dice))
{
    protected override void WriteFields(PacketWriter writer)
    {
        for (var words = dice.Next(4); words > 0; words--)
            writer.Put(dice.Next(3) == 0 ? dice.Next(int.MinValue, int.MaxValue) : dice.Next(-1, 18));
        for (var bytes = dice.Next(3); bytes > 0; bytes--)
            writer.Put((byte)dice.Next(256));
    }

    private static CTSPacketType AnyType(Random dice) =>
        (CTSPacketType)dice.Next(1, dice.Next(8) == 0 ? 256 : 17) is var type and not CTSPacketType.SurrenderRequest
            ? type
            : AnyType(dice);
}
