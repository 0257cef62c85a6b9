/*
 * Carries a client id and a length-prefixed text; the id comes first, and both methods must keep
 * that order.
 */
namespace Brimhold.Networking;

/// <summary>Gives a new client its id.</summary>
public sealed class WelcomePacket() : STCPacketBase(STCPacketType.Welcome)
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
