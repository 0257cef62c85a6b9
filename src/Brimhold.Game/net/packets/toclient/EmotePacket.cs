/*
 * Carries an emote to clients without a frame id, since it derives directly from STCPacketBase and
 * not from FrameCommandPacket. The two byte-sized enums and the int-sized one make 11 bytes with
 * the type byte and client id.
 */
namespace Brimhold.Networking;

/// <summary>Shows a player's emote.</summary>
public sealed class EmotePacket() : STCPacketBase(STCPacketType.Emote)
{
    public int ClientId { get; set; }
    public EmoteType EmoteType { get; set; }
    public TextEmoteType TextEmoteType { get; set; }
    public AnimatedEmoteType AnimationEmoteType { get; set; }

    public override void Deserialize(PacketReader reader)
    {
        ClientId = reader.GetInt();
        EmoteType = (EmoteType)reader.GetByte();
        TextEmoteType = (TextEmoteType)reader.GetByte();
        AnimationEmoteType = (AnimatedEmoteType)reader.GetInt();
    }

    protected override void WriteFields(PacketWriter writer) =>
        writer.Put(ClientId).Put((byte)EmoteType).Put((byte)TextEmoteType).Put((int)AnimationEmoteType);
}
