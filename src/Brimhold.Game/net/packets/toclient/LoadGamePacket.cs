namespace Brimhold.Networking;

/// <summary>Tells the clients which match to load.</summary>
public sealed class LoadGamePacket() : STCPacketBase(STCPacketType.LoadGame)
{
    /// <summary>The match details of either mode, as JSON.</summary>
    public string PvPMatchDetails { get; set; } = "";

    public override void Deserialize(PacketReader reader) => PvPMatchDetails = reader.GetString();

    protected override void WriteFields(PacketWriter writer) => writer.Put(PvPMatchDetails);
}
