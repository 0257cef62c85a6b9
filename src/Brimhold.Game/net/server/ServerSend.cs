/*
 * Turns what the match server decides into packets and hands them to the one Server held in
 * SharedAssets. A lobby passes through Welcome or WelcomeBack, then LoadGame, then StartGame,
 * while the players' moves go through Command, which stamps and broadcasts them. Nothing is stored
 * here, so a call acts on whichever server is set at that moment. With none set, the methods that
 * use the Server property throw, but Command does nothing.
 */
namespace Brimhold.Networking;

/// <summary>Builds every packet that the server sends.</summary>
public static class ServerSend
{
    private static Server Server =>
        SharedAssets.Server ?? throw new InvalidOperationException("There is no match server.");

    public static void Welcome(int clientId)
    {
        Server.SendToClient(clientId, new WelcomePacket { ClientId = clientId, Message = "Welcome to the server!" });
        Logger.Log($"[S] Sent Welcome to Client {clientId}");
    }

    public static void WelcomeBack(ServerConnection client)
    {
        // A client that was already initialized gets its greeting through SendCatchupPacket, which
        // takes the connection itself and not its id.
        Server.SendCatchupPacket(
            client,
            new WelcomeBackPacket { ClientId = client.ClientId, Message = "Welcome back to the server!" }
        );
        Logger.Log($"[S] Sent Welcome back to Client {client.ClientId}");
    }

    /// <summary>Fills in each player's client id, which tells the devices whose zone is whose.</summary>
    public static void LoadGame(MatchDetails details)
    {
        CatLogger.Trace(LogCategory.GameStartup, "ServerSend LoadGame");
        // Both ids must be filled in before the details are serialized, because the JSON made
        // below is what the devices receive.
        details.Player1.ClientId = Server.ClientIdForPlayerId(details.Player1.PlayerId);
        details.Player2.ClientId = Server.ClientIdForPlayerId(details.Player2.PlayerId);
        var json = details.ToPublicJson();
        Logger.Log($"ServerSend.LoadGame | MatchDetails: {json}");
        Server.SendToAll(new LoadGamePacket { PvPMatchDetails = json });
    }

    public static void StartGame(int masterSeed, string matchId)
    {
        CatLogger.Trace(LogCategory.GameStartup, "ServerSend StartGame");
        Server.SendToAll(new StartGamePacket { MasterSeed = masterSeed });
        // Not awaited: the match goes on without the backend's answer.
        API.Server.GameStarted(matchId).Quietly();
    }

    /// <summary>A player is sent their own rewards only.</summary>
    public static void EndGame(string playerId, MatchRewards rewards)
    {
        // The lookup gives -1 when no client belongs to the player id, and then nothing is sent or
        // kept for later. The test is against -1 and not for a positive number, since 0 is a real
        // client id on a local host.
        if (Server.ClientIdForPlayerId(playerId) is var clientId and not -1)
            Server.SendToClient(clientId, new EndGamePacket { Rewards = Json.Serialize(rewards) });
    }

    public static void ServerState(int frameId, uint gameStateHash) =>
        Server.SendToAll(new ServerStatePacket { FrameId = frameId, GameStateHash = gameStateHash });

    public static void AcceptActions(int clientId) =>
        Server.Answer(clientId, new STCCommandPacket(STCPacketType.AcceptActions));

    public static void PurchaseUnitAtFrame(int clientId, int frameId) =>
        Command(clientId, frameId, new PurchaseUnitPacket());

    public static void MergeUnitAtFrame(int clientId, int frameId, int source, int target, CardId activeAbility) =>
        Command(
            clientId,
            frameId,
            new MergeUnitsPacket
            {
                SourceIndex = source,
                TargetIndex = target,
                ActiveAbility = activeAbility,
            }
        );

    public static void EnergyBoostAtFrame(int clientId, int frameId, CardId card) =>
        Command(clientId, frameId, new EnergyBoostPacket { CardId = card });

    public static void RearrangeUnitAtFrame(int clientId, int frameId, int source, int target) =>
        Command(clientId, frameId, new RearrangeUnitPacket { SourceIndex = source, TargetIndex = target });

    public static void ReplaceUnitAtFrame(int clientId, int frameId, int square, CardId card) =>
        Command(clientId, frameId, new ReplaceUnitPacket { TargetUnitSquareIndex = square, TargetCardId = card });

    public static void CopyHeroAtFrame(int clientId, int frameId, int square) =>
        Command(clientId, frameId, new CopyHeroPacket { SourceUnitSquareIndex = square });

    public static void ActivateAbilityAtFrame(int clientId, int frameId) =>
        Command(clientId, frameId, new ActivateAbilityPacket());

    public static void SurrenderAtFrame(int clientId, int frameId) => Command(clientId, frameId, new SurrenderPacket());

    public static void TierUpgradeAbility(int clientId, int frameId, int square) =>
        Command(clientId, frameId, new TierUpgradeAbilityPacket { UnitSquareIndex = square });

    /// <summary>
    /// An emote belongs to no frame, so it bypasses Command. It goes to all clients, and ClientId
    /// tells them whose it is.
    /// </summary>
    public static void Emote(int clientId, EmoteType type, TextEmoteType text, AnimatedEmoteType animation) =>
        Server.SendToAll(
            new EmotePacket
            {
                ClientId = clientId,
                EmoteType = type,
                TextEmoteType = text,
                AnimationEmoteType = animation,
            }
        );

    /// <summary>
    /// Stamps the packet with the acting player and the frame, then sends it to all clients, so
    /// clientId is not the receiver. With clientId 1 and frameId 240, each client gets a packet
    /// that carries 1 and 240. The stamp overwrites both fields, so callers pass a new packet each
    /// time.
    /// </summary>
    private static void Command(int clientId, int frameId, FrameCommandPacket command)
    {
        (command.ClientId, command.FrameId) = (clientId, frameId);
        // Reads SharedAssets directly and not through the throwing property, so a command without
        // a server is dropped silently.
        SharedAssets.Server?.SendToAll(command);
    }
}
