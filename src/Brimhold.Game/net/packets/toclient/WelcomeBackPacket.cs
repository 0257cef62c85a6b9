/*
 * Carries a client id and a text in the same layout as WelcomePacket, so only the type byte tells
 * the two apart.
 */
namespace Brimhold.Networking;

/// <summary>Asks a returning client how far it got.</summary>
public sealed class WelcomeBackPacket() : STCPacketBase(STCPacketType.WelcomeBack)
{
    public int ClientId { get; set; }
    public string Message { get; set; } = "";

    public override void Deserialize(PacketReader reader)
    {
        ClientId = reader.GetInt();
        Message = reader.GetString();
    }

    protected override void WriteFields(PacketWriter writer) => writer.Put(ClientId).Put(Message);
}
