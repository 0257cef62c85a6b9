/*
 * Carries the three emote values of EmotePacket in the same order and widths, but without the
 * client id. With the type byte that makes 7 bytes: two single bytes, then an int.
 */
namespace Brimhold.Networking;

/// <summary>Asks to show an emote to both players.</summary>
public sealed class EmoteRequestPacket() : CTSPacketBase(CTSPacketType.EmoteRequest)
{
    public EmoteType EmoteType { get; set; }
    public TextEmoteType TextEmoteType { get; set; }
    public AnimatedEmoteType AnimationEmoteType { get; set; }

    public override void Deserialize(PacketReader reader)
    {
        EmoteType = (EmoteType)reader.GetByte();
        TextEmoteType = (TextEmoteType)reader.GetByte();
        AnimationEmoteType = (AnimatedEmoteType)reader.GetInt();
    }

    protected override void WriteFields(PacketWriter writer) =>
        writer.Put((byte)EmoteType).Put((byte)TextEmoteType).Put((int)AnimationEmoteType);
}
