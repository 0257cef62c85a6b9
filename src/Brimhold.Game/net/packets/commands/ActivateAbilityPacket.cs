namespace Brimhold.Networking;

/// <summary>A player used the deck ability.</summary>
public sealed class ActivateAbilityPacket() : FrameCommandPacket(STCPacketType.ActivateAbility);
