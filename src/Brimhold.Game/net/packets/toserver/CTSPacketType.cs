namespace Brimhold.Networking;

/// <summary>The first byte of a packet from a client to the server.</summary>
public enum CTSPacketType : byte
{
    None = 0,
    WelcomeReceived = 1,
    ClientState = 2,
    LostFocus = 3,
    ReadyToStart = 4,
    PurchaseUnitRequest = 5,
    MergeUnitsRequest = 6,
    EnergyBoostRequest = 7,
    RearrangeUnitsRequest = 8,
    ReplaceUnitRequest = 9,
    CopyHeroRequest = 10,
    ActivateAbillityRequest = 11,
    TierUpgradeAbilityRequest = 12,
    SurrenderRequest = 13,
    EmoteRequest = 14,
    GainedFocus = 15,
    WelcomeBackReceived = 16,
}
