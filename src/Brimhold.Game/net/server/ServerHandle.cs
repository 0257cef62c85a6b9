/*
 * Carries out one message from a client. Handle reads the type byte and either deals with the
 * message itself, as with the welcome, readiness and state reports, or counts it as a command
 * against the client's guard and lets Request pass it to the client's actor. The rest of the
 * message is read only once its type is known. Whatever cannot be accepted ends in a
 * BadPacketException, for which Server.OnBadPacket books a refusal against the guard.
 */
namespace Brimhold.Networking;

/// <summary>Turns a client's packet into a call on the server, the match or that client's actor.</summary>
public static class ServerHandle
{
    private static GameManager Match => GameAssets.GameManager;
    private static Server Server => SharedAssets.Server!;

    /// <exception cref="BadPacketException">It is malformed, unknown or out of turn, and has changed nothing.</exception>
    public static void Handle(ServerConnection client, PacketReader reader)
    {
        var type = reader.GetByte();
        // The cast accepts any byte. A number without a case of its own falls to the last case, is
        // counted as a command, and is then refused by Request.
        switch ((CTSPacketType)type)
        {
            case CTSPacketType.WelcomeReceived:
                HandleWelcomeReceived(client);
                break;
            case CTSPacketType.WelcomeBackReceived:
                HandleWelcomeBackReceived(client, reader.Read<WelcomeBackReceivedPacket>());
                break;
            case CTSPacketType.ReadyToStart:
                HandleReadyToStart(client);
                break;
            case CTSPacketType.ClientState:
                var state = reader.Read<ClientStatePacket>();
                // A hash of 0 updates only the frame, and the last real hash stays in place for
                // comparison.
                client.UpdateState(state.FrameId, state.GameStateHash);
                break;
            case CTSPacketType.LostFocus:
                Logger.Log($"Client {client.ClientId} lost focus.");
                break;
            case CTSPacketType.GainedFocus:
                Logger.Log($"Client {client.ClientId} gained focus.");
                break;
            case CTSPacketType.SurrenderRequest:
                // Surrendering shares the count with the other commands: after 20 of them at one
                // frame, it is refused as the 21st. No AcceptActions follows it.
                if (client.Guard.TryCommand(type, Match.FrameId))
                    ActorOf(client).TrySurrender();
                break;
            case CTSPacketType.EmoteRequest:
                HandleEmoteRequest(client, type, reader.Read<EmoteRequestPacket>());
                break;
            // The host's actor only queues a command, so the client is told at once that it may send the next. What is
            // beyond its share of the tick is neither queued nor answered.
            case var request when client.Guard.TryCommand(type, Match.FrameId):
                // The answer goes out only when the actor's method returned false. If Request
                // throws instead, none is sent from here.
                if (!Request(client, request, reader))
                    ServerSend.AcceptActions(client.ClientId);
                break;
        }
    }

    /// <summary>
    /// Returns what the actor's method returned. The "is var" conditions always hold and serve to
    /// name the packet that was read; they run only after the type has matched, so the reader is
    /// consumed for one request alone. Both the read and the search for the actor come before the
    /// call, so a failure in either leaves the actor untouched.
    /// </summary>
    private static bool Request(ServerConnection client, CTSPacketType type, PacketReader reader) =>
        type switch
        {
            CTSPacketType.PurchaseUnitRequest => ActorOf(client).TryPurchaseNextUnit(),
            CTSPacketType.ActivateAbillityRequest => ActorOf(client).TryActivateAbility(),
            CTSPacketType.MergeUnitsRequest when reader.Read<MergeUnitsRequestPacket>() is var merge => ActorOf(client)
                .TryMergeUnits(merge.SourceUnitSquareIndex, merge.TargetUnitSquareIndex, merge.ActiveAbility),
            CTSPacketType.RearrangeUnitsRequest when reader.Read<RearrangeUnitRequestPacket>() is var move => ActorOf(
                    client
                )
                .TryRearrangeUnit(move.SourceUnitSquareIndex, move.TargetUnitSquareIndex),
            CTSPacketType.ReplaceUnitRequest when reader.Read<ReplaceUnitRequestPacket>() is var replace => ActorOf(
                    client
                )
                .TryReplaceUnit(replace.UnitSquareIndex, replace.TargetCardId),
            CTSPacketType.EnergyBoostRequest => ActorOf(client)
                .TryEnergyBoost(reader.Read<EnergyBoostRequestPacket>().CardId),
            CTSPacketType.CopyHeroRequest => ActorOf(client)
                .TryCopyHero(reader.Read<CopyHeroRequestPacket>().UnitSquareIndex),
            CTSPacketType.TierUpgradeAbilityRequest => ActorOf(client)
                .TryTierUpgrade(reader.Read<TierUpgradeAbilityRequestPacket>().UnitSquareIndex),
            _ => throw new BadPacketException("its type is unknown"),
        };

    /// <summary>
    /// A client without an entry in the match's actors may still be welcomed and report its state,
    /// but its commands and emotes are refused here.
    /// </summary>
    private static Actor ActorOf(ServerConnection client) =>
        Match.ActorForClientId.GetValueOrDefault(client.ClientId)
        ?? throw new BadPacketException("its sender has no zone");

    private static void HandleWelcomeReceived(ServerConnection client)
    {
        // A catch-up from before the start repeats the welcome, and so the answer.
        if (client.IsInitialized)
            return;
        // Set before the match is told, so that InitializedClientCount already includes this
        // client if the match looks at it.
        client.IsInitialized = true;
        CatLogger.Log(LogCategory.Networking, $"[S] Client Received Welcome | {client}");
        Match.ServerReceivedClientInitialized();
    }

    private static void HandleWelcomeBackReceived(ServerConnection client, WelcomeBackReceivedPacket packet)
    {
        // Readmit sets the flag for a returning client that was initialised, and the catch-up
        // clears it, so a second answer is refused and the log is not sent twice. With a client
        // frame of 50, packets logged at frame 50 are sent again and those of 49 are skipped.
        BadPacketException.ThrowUnless(client.IsCatchingUp);
        CatLogger.Log(
            LogCategory.Networking,
            $"[S] Client Received Welcome Back | Client frame id: {packet.LatestFrameId} | {client}"
        );
        Server.CatchClientBackUp(client, packet.LatestFrameId);
    }

    private static void HandleReadyToStart(ServerConnection client)
    {
        // Readiness counts only while the match waits for it. A repeat during the wait sets the
        // flag again and tells the match once more.
        BadPacketException.ThrowUnless(Match.IsWaitingForReadyClients);
        CatLogger.Log(LogCategory.Networking, $"[S] Client ReadyToStart | {client}");
        client.ReadyToStart = true;
        Match.ServerReceivedClientReady();
    }

    private static void HandleEmoteRequest(ServerConnection client, byte type, EmoteRequestPacket emote)
    {
        // It is passed on as it is, so the other player must be able to show it.
        if (
            !Enum.IsDefined(emote.EmoteType)
            || !Enum.IsDefined(emote.TextEmoteType)
            || !Enum.IsDefined(emote.AnimationEmoteType)
        )
            throw new BadPacketException("there is no such emote");
        // The actor is looked up before the allowance is touched, so an emote that is refused as
        // bad does not use up one of the client's. Of four good ones sent at once, three pass, and
        // the fourth is dropped without an exception, as TryEmote has already noted the refusal.
        var actor = ActorOf(client);
        if (!client.Guard.TryEmote(type))
            return;
        actor.Emote(emote.EmoteType, emote.TextEmoteType, emote.AnimationEmoteType);
        ServerSend.Emote(client.ClientId, emote.EmoteType, emote.TextEmoteType, emote.AnimationEmoteType);
    }
}
