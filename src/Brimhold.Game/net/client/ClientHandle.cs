/*
 * Takes packets that have already been read and turns them into changes of the match, the client
 * or an actor's queues. Handle picks the case; a frame command goes through ActorOf to find its
 * player and then through File, which queues it for its frame. Server states and the resumption
 * after a reconnect are put in the main-thread queue instead, which keeps them in order. The load,
 * start and end handlers first check that the match is at the right stage, and throw
 * BadPacketException before they change it.
 */
namespace Brimhold.Networking;

/// <summary>Applies the server's packets to this device. A replay feeds its commands through here too.</summary>
public static class ClientHandle
{
    /// <summary>
    /// Null when no match is loaded and also when the current one is not a GameManager. Match
    /// throws in both cases, for the packets that make no sense without one.
    /// </summary>
    private static GameManager? CurrentMatch => SceneSwap.CurrentMatch as GameManager;
    private static GameManager Match => CurrentMatch ?? throw new BadPacketException("no match is loaded");
    /// <summary>
    /// Must be set for the welcomes and AcceptActions; Client.OnMessage checks this before it calls
    /// Handle.
    /// </summary>
    private static Client Client => SharedAssets.Client!;

    /// <exception cref="BadPacketException">It is unknown or out of turn, and has changed nothing.</exception>
    public static void Handle(STCPacketBase packet)
    {
        // Server states are kept out of the trace, and the text is built only while tracing is on.
        if (packet is not ServerStatePacket && CatLogger.IsTracing(LogCategory.Networking))
            CatLogger.Trace(LogCategory.Networking, $"[C] Received Packet: {packet.PacketType}");

        switch (packet)
        {
            case ServerStatePacket state:
                ThreadManager.QueueMainThread(() =>
                    ClientLogic.ServerStateReceived(state.FrameId, state.GameStateHash)
                );
                break;
            case FrameCommandPacket command:
                // The actor is looked up first, so an unknown client id throws before anything is
                // queued.
                File(command, ActorOf(command.ClientId));
                break;
            case { PacketType: STCPacketType.AcceptActions }:
                // Frees only this device's own actor. If that has no zone, the throw comes before
                // the request counts as answered.
                ActorOf(Client.MyId).ActionsDisabled = false;
                Client.Requests.Answered();
                break;
            case EmotePacket emote:
                ActorOf(emote.ClientId).Zone.Emote(emote.EmoteType, emote.TextEmoteType, emote.AnimationEmoteType);
                break;
            case WelcomePacket welcome:
                Log($"[C] Welcome Received | ClientId: {welcome.ClientId} - Message from server: {welcome.Message}");
                // Stored before the reply, so that the id is in place when the answer goes out.
                Client.MyId = welcome.ClientId;
                ClientSend.WelcomeReceived();
                break;
            case WelcomeBackPacket welcome:
                Log(
                    $"[C] Welcome Back Received | ClientId: {welcome.ClientId} - Message from server: {welcome.Message}"
                );
                Client.MyId = welcome.ClientId;
                // Behind the server states of the lost connection, which are queued twice as well.
                ThreadManager.QueueMainThread(Resume);
                break;
            case LoadGamePacket load:
                HandleLoadGame(load);
                break;
            case StartGamePacket start:
                HandleStartGame(start);
                break;
            case EndGamePacket end:
                HandleEndGame(end);
                break;
        }
    }

    /// <summary>Files the command for its frame. The player's own take the same way as the opponent's.</summary>
    private static void File(FrameCommandPacket command, ClientActor actor)
    {
        var frame = command.FrameId;
        switch (command)
        {
            case PurchaseUnitPacket:
                actor.QueuePurchaseUnit(frame);
                break;
            case MergeUnitsPacket merge:
                actor.QueueMergeUnit(frame, merge.SourceIndex, merge.TargetIndex, merge.ActiveAbility);
                break;
            case EnergyBoostPacket boost:
                actor.QueueEnergyBoost(frame, boost.CardId);
                break;
            case RearrangeUnitPacket move:
                actor.QueueRearrangeUnit(frame, move.SourceIndex, move.TargetIndex);
                break;
            case ReplaceUnitPacket replace:
                actor.QueueReplaceUnit(frame, replace.TargetUnitSquareIndex, replace.TargetCardId);
                break;
            case CopyHeroPacket copy:
                actor.QueueCopyHero(frame, copy.SourceUnitSquareIndex);
                break;
            case ActivateAbilityPacket:
                actor.QueueActivateAbility(frame);
                break;
            case TierUpgradeAbilityPacket upgrade:
                actor.QueueTierUpgradeAbility(frame, upgrade.UnitSquareIndex);
                break;
            case SurrenderPacket:
                Log("ClientHandle: HandleSurrender");
                actor.QueueSurrender(frame);
                break;
        }
    }

    /// <summary>The server is about to send again all that follows this device's frame, so what is filed would run twice.</summary>
    private static void Resume()
    {
        Client.Requests.Forget();
        if (CurrentMatch is { IsGameStarted: true } match)
        {
            // Covers this player's own commands too. At frame 120, one filed for 123 is dropped
            // here and comes again from the server.
            foreach (var actor in match.ActorForClientId.Values)
                actor.DiscardQueuedActions();
            // Passes this device's own frame, the same one that the reply below names.
            ClientLogic.ServerStateReceived(match.FrameId, gameStateHash: 0);
        }
        // Goes out after the queues are emptied, so that nothing sent in return is discarded with
        // the old commands. Without a match the frame is -1, which no loaded match at frame 0 can
        // be confused with.
        ClientSend.WelcomeBackReceived(CurrentMatch?.FrameId ?? -1);
    }

    private static void HandleLoadGame(LoadGamePacket packet)
    {
        Log("ClientHandle: HandleLoadGamePacket");
        // Passes when no match is loaded or the loaded one has not started, so a running match is
        // never replaced.
        BadPacketException.ThrowUnless(CurrentMatch is not { IsGameStarted: true });
        var details = Json.Deserialize<MatchDetails>(packet.PvPMatchDetails);
        // From the main menu the match has to be loaded with its details; a match already loaded
        // just receives them. With neither, nothing happens.
        if (SceneSwap.IsMainMenu)
            SharedAssets.SceneSwap.LoadMatch(details);
        else
            CurrentMatch?.ClientLoadGame(details);
    }

    private static void HandleStartGame(StartGamePacket packet)
    {
        Log("ClientHandle: HandleStartGamePacket");
        // The details must have come first, and a second start packet is refused.
        BadPacketException.ThrowUnless(Match is { HaveMatchDetails: true, IsGameStarted: false });
        // Set before the start, so that the game does not begin without its seed.
        Match.SetMasterSeed(packet.MasterSeed);
        Match.StartGame();
    }

    private static void HandleEndGame(EndGamePacket packet)
    {
        Log("ClientHandle: HandleEndGame");
        // The second condition refuses a repeated end packet, so the rewards are taken in once.
        BadPacketException.ThrowUnless(Match is { IsGameStarted: true, AreRewardsReceived: false });
        Match.RewardsReceived(
            Match.IsPVPMode
                ? Json.Deserialize<PVPMatchRewards>(packet.Rewards)
                : Json.Deserialize<COOPMatchRewards>(packet.Rewards)
        );
    }

    /// <summary>
    /// Throws for an id that is not in the match and for an actor of another type alike.
    /// </summary>
    private static ClientActor ActorOf(int clientId) =>
        Match.ActorForClientId.GetValueOrDefault(clientId) as ClientActor
        ?? throw new BadPacketException($"client {clientId} has no zone");

    private static void Log(string message) => CatLogger.Log(LogCategory.Networking, message);
}
