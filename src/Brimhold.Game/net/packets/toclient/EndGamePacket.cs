namespace Brimhold.Networking;

/// <summary>The server's last word to a player.</summary>
public sealed class EndGamePacket() : STCPacketBase(STCPacketType.EndGame)
{
    /// <summary>That player's own rewards, as JSON.</summary>
    public string Rewards { get; set; } = "";

    public override void Deserialize(PacketReader reader) => Rewards = reader.GetString();

    protected override void WriteFields(PacketWriter writer) => writer.Put(Rewards);
}
