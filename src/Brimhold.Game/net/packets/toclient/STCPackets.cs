/*
 * Turns a server message into a typed packet: the first byte picks the class, and the new object
 * then reads its own fields from the same reader.
 */
namespace Brimhold.Networking;

/// <summary>Reads a whole packet of the server, from the wire or from a replay.</summary>
public static class STCPackets
{
    /// <exception cref="BadPacketException">It is too short, or of an unknown type.</exception>
    public static STCPacketBase Read(PacketReader reader)
    {
        // A new packet type needs an arm here, or its messages are rejected; None is rejected too.
        // AcceptActions has no fields, so the general command class stands in for it.
        STCPacketBase packet = (STCPacketType)reader.GetByte() switch
        {
            STCPacketType.Welcome => new WelcomePacket(),
            STCPacketType.WelcomeBack => new WelcomeBackPacket(),
            STCPacketType.ServerState => new ServerStatePacket(),
            STCPacketType.LoadGame => new LoadGamePacket(),
            STCPacketType.StartGame => new StartGamePacket(),
            STCPacketType.EndGame => new EndGamePacket(),
            STCPacketType.AcceptActions => new STCCommandPacket(STCPacketType.AcceptActions),
            STCPacketType.PurchaseUnit => new PurchaseUnitPacket(),
            STCPacketType.MergeUnit => new MergeUnitsPacket(),
            STCPacketType.EnergyBoost => new EnergyBoostPacket(),
            STCPacketType.RearrangeUnit => new RearrangeUnitPacket(),
            STCPacketType.ReplaceUnit => new ReplaceUnitPacket(),
            STCPacketType.CopyHero => new CopyHeroPacket(),
            STCPacketType.ActivateAbility => new ActivateAbilityPacket(),
            STCPacketType.Surrender => new SurrenderPacket(),
            STCPacketType.TierUpgradeAbility => new TierUpgradeAbilityPacket(),
            STCPacketType.Emote => new EmotePacket(),
            _ => throw new BadPacketException("its type is unknown"),
        };
        // The type byte is already consumed. For type 205 this reads ClientId, FrameId and
        // SourceUnitSquareIndex, 12 bytes after the first.
        packet.Deserialize(reader);
        return packet;
    }
}
