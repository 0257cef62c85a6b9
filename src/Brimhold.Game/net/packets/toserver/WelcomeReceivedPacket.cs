/*
 * Carries the player's id as length-prefixed text; a null id would be written as empty and read
 * back as "".
 */
namespace Brimhold.Networking;

/// <summary>A client's answer to its welcome.</summary>
public sealed class WelcomeReceivedPacket() : CTSPacketBase(CTSPacketType.WelcomeReceived)
{
    public string PlayerId { get; set; } = "";

    public override void Deserialize(PacketReader reader) => PlayerId = reader.GetString();

    protected override void WriteFields(PacketWriter writer) => writer.Put(PlayerId);
}
