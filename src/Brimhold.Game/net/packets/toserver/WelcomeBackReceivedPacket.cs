namespace Brimhold.Networking;

/// <summary>A returning client says how far it got.</summary>
public sealed class WelcomeBackReceivedPacket() : CTSPacketBase(CTSPacketType.WelcomeBackReceived)
{
    public string PlayerId { get; set; } = "";

    /// <summary>-1 while the client has no match loop.</summary>
    public int LatestFrameId { get; set; }

    public override void Deserialize(PacketReader reader)
    {
        PlayerId = reader.GetString();
        LatestFrameId = reader.GetInt();
    }

    protected override void WriteFields(PacketWriter writer) => writer.Put(PlayerId).Put(LatestFrameId);
}
