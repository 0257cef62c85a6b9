/*
 * Turns the local player's actions, and the reports that the lock-step needs, into packets for the
 * server. Each public method ends in one of two private overloads: a request without data passes a
 * bare packet type, which is wrapped in a command packet, while the others fill a packet of their
 * own. Nothing is returned, so a caller cannot tell from here whether a packet has left.
 */
namespace Brimhold.Networking;

/// <summary>Builds every packet that a client sends. Without a connected client nothing is sent.</summary>
public static class ClientSend
{
    public static void WelcomeReceived()
    {
        Logger.Log("[C] Sent Recieved Welcome");
        Send(new WelcomeReceivedPacket { PlayerId = API.Variables.PlayerId });
    }

    public static void WelcomeBackReceived(int frameId)
    {
        Logger.Log("[C] Sent Recieved Welcome Back");
        Send(new WelcomeBackReceivedPacket { PlayerId = API.Variables.PlayerId, LatestFrameId = frameId });
    }

    /// <summary>
    /// ClientLogic calls this after a tick while the game is playing. The hash is 0 at frames
    /// without a digest: with one every 40 frames, frame 80 carries its digest and frame 81 carries
    /// 0.
    /// </summary>
    public static void ClientState(int frameId, uint gameStateHash) =>
        Send(new ClientStatePacket { FrameId = frameId, GameStateHash = gameStateHash });

    public static void LostFocus() => Send(CTSPacketType.LostFocus);

    public static void GainedFocus() => Send(CTSPacketType.GainedFocus);

    public static void ReadyToStart() => Send(CTSPacketType.ReadyToStart);

    public static void PurchaseUnit() => Send(CTSPacketType.PurchaseUnitRequest);

    /// <summary>
    /// Both numbers are square indices, not unit ids, and the compiler will not notice if they are
    /// swapped.
    /// </summary>
    public static void MergeUnits(int source, int target, CardId activeAbility) =>
        Send(
            new MergeUnitsRequestPacket
            {
                SourceUnitSquareIndex = source,
                TargetUnitSquareIndex = target,
                ActiveAbility = activeAbility,
            }
        );

    public static void EnergyBoost(CardId card) => Send(new EnergyBoostRequestPacket { CardId = card });

    public static void RearrangeUnit(int source, int target) =>
        Send(new RearrangeUnitRequestPacket { SourceUnitSquareIndex = source, TargetUnitSquareIndex = target });

    public static void ReplaceUnit(int square, CardId card) =>
        Send(new ReplaceUnitRequestPacket { UnitSquareIndex = square, TargetCardId = card });

    public static void CopyHero(int square) => Send(new CopyHeroRequestPacket { UnitSquareIndex = square });

    public static void ActivateAbility() => Send(CTSPacketType.ActivateAbillityRequest);

    public static void TierUpgradeAbility(int square) =>
        Send(new TierUpgradeAbilityRequestPacket { UnitSquareIndex = square });

    public static void Surrender() => Send(CTSPacketType.SurrenderRequest);

    public static void RequestEmote(EmoteType type, TextEmoteType text, AnimatedEmoteType animation) =>
        Send(
            new EmoteRequestPacket
            {
                EmoteType = type,
                TextEmoteType = text,
                AnimationEmoteType = animation,
            }
        );

    private static void Send(CTSPacketType type) => Send(new CTSCommandPacket(type));

    /// <summary>
    /// With no client the packet is built and then dropped silently, so the welcome lines above are
    /// logged even then.
    /// </summary>
    private static void Send(CTSPacketBase packet) => SharedAssets.Client?.SendToServer(packet);
}
