namespace Brimhold.Networking;

/// <summary>The first byte of a packet from the server to a client. Replay files hold these numbers too.</summary>
public enum STCPacketType : byte
{
    None = 0,
    Welcome = 1,
    WelcomeBack = 2,
    ServerState = 100,
    LoadGame = 101,
    StartGame = 102,
    EndGame = 103,
    AcceptActions = 104,
    PurchaseUnit = 200,
    MergeUnit = 201,
    EnergyBoost = 202,
    RearrangeUnit = 203,
    ReplaceUnit = 204,
    CopyHero = 205,
    ActivateAbility = 206,
    Surrender = 207,
    TierUpgradeAbility = 208,
    Emote = 209,
}
