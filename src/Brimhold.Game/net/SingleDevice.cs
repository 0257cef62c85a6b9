// A match that one device hosts for itself: no packet leaves the process.
namespace Brimhold
{
    public static class ClientLogic
    {
        /// <summary>
        /// Nothing in this class advances it: after Initialize it stays 0 until a caller assigns
        /// it.
        /// </summary>
        public static int LatestServerFrameId { get; set; }
        /// <summary>
        /// Constantly false, so a caller that checks it is never held up waiting for a server's
        /// answer.
        /// </summary>
        public static bool ActionsDisabled => false;

        public static void Initialize() => LatestServerFrameId = 0;

        public static void DoFixedUpdate() { }

        public static void HandleDidNotTick() { }

        public static void OnApplicationFocus(bool hasFocus) { }
    }

    public static class ServerLogic
    {
        public static void Initialize() { }

        public static void DoFixedUpdate() { }
    }

    /// <summary>
    /// Drops what it is given, so a match played this way leaves no record here.
    /// </summary>
    public static class ReplayLogger
    {
        public static void Log(Networking.FrameCommandPacket packet) { }
    }
}

namespace Brimhold.ConnectionLogic
{
    public static class NetIssueManager
    {
        public static void DoFixedUpdate() { }
    }
}

namespace Brimhold.Init
{
    /// <summary>
    /// Starts a match with both players on this device. GetMatchDetailsAndStart fetches the details
    /// and passes them to StartMatchWithDetails, which a caller that already holds details can use
    /// directly. GameWillStart reads the details back from the game, so it must come after them.
    /// </summary>
    public sealed class SingleInstanceNetworkedInit(GameConfigManager panel)
    {
        /// <summary>
        /// Looked up at each use and not kept, so a replaced manager is picked up.
        /// </summary>
        private static GameManager Game => GameAssets.GameManager;

        /// <summary>
        /// When the request fails, the exception ends up in the returned task and the game is
        /// untouched, because the details are applied only after the await.
        /// </summary>
        public async Task GetMatchDetailsAndStart() =>
            StartMatchWithDetails(
                await API.Server.CreateMatch(Game.GameMode, panel.GetPlayerId(), panel.GetOpponentPlayerId())
            );

        public void StartMatchWithDetails(MatchDetails details)
        {
            Game.SetMatchDetails(details);
            panel.SetRole(networked: true, host: true, playOnHost: true, multiClient: false);
            (details.Player1.ClientId, details.Player2.ClientId) = (0, 1);
            // Outside a dev game this method ends without showing the start screen.
            if (Game.IsDevGame)
                Game.ShowStartScreen();
        }

        /// <summary>
        /// The |= can only turn the bot on: a flag that was already true stays true even when
        /// Player2 is no bot.
        /// </summary>
        public void GameWillStart() => Game.UseOpponentBot |= Game.MatchDetails.Player2.IsBot;
    }

    public sealed class MultiClientHostInit
    {
        public void PlayfabLoadMatchDetails(MatchDetails details) { }

        public void ServerReceivedClientInitialized() { }

        public void OnClientReady() { }

        public void Dispose() { }
    }

    public sealed class ReplayInit
    {
        public void InitReplayPlayer() { }
    }
}

namespace Brimhold.Networking
{
    /// <summary>
    /// A connection with no transport behind it. MyId is 0 until a caller sets it, which is the id
    /// that StartMatchWithDetails gives to Player1.
    /// </summary>
    public sealed class Client
    {
        public int MyId { get; set; }
        public Stackabool IsStagingDisabled { get; set; } = new();
        /// <summary>
        /// Zero because a command makes no trip over a network.
        /// </summary>
        public FInt DynamicDelay => FInt.Zero;

        public void DoUpdate() { }

        public void Disconnect() { }
    }

    public sealed record ServerConnection(int ClientId, string PlayerId);

    public sealed class Server
    {
        /// <summary>
        /// Starts empty and is not filled by this class, so a lookup must allow for a missing id.
        /// </summary>
        public Dictionary<int, ServerConnection> ServerConnectionForClientId { get; } = [];

        public void DoUpdate() { }
    }

    /// <summary>
    /// The command classes hold plain data and no code to turn it into bytes. The client id tells
    /// whose command it is, and the frame id when it applies.
    /// </summary>
    public abstract class FrameCommandPacket
    {
        public int ClientId { get; set; }
        public int FrameId { get; set; }
    }

    /// <summary>
    /// Needs no data of its own beyond the player and the frame.
    /// </summary>
    public sealed class PurchaseUnitPacket : FrameCommandPacket;

    public sealed class ActivateAbilityPacket : FrameCommandPacket;

    public sealed class MergeUnitsPacket : FrameCommandPacket
    {
        public int SourceIndex,
            TargetIndex;
        public CardId ActiveAbility;
    }

    public sealed class EnergyBoostPacket : FrameCommandPacket
    {
        public CardId CardId;
    }

    public sealed class RearrangeUnitPacket : FrameCommandPacket
    {
        public int SourceIndex,
            TargetIndex;
    }

    public sealed class ReplaceUnitPacket : FrameCommandPacket
    {
        public int TargetUnitSquareIndex;
        public CardId TargetCardId;
    }

    public sealed class CopyHeroPacket : FrameCommandPacket
    {
        public int SourceUnitSquareIndex;
    }

    public sealed class TierUpgradeAbilityPacket : FrameCommandPacket
    {
        public int UnitSquareIndex;
    }

    /// <summary>
    /// Each method is empty: a command sent here goes nowhere and no echo comes back, so whoever
    /// calls it must not wait for one to carry the command out.
    /// </summary>
    public static class ClientSend
    {
        public static void ReadyToStart() { }

        public static void PurchaseUnit() { }

        public static void MergeUnits(int source, int target, CardId ability) { }

        public static void EnergyBoost(CardId card) { }

        public static void TierUpgradeAbility(int index) { }

        public static void ActivateAbility() { }

        public static void RearrangeUnit(int source, int target) { }

        public static void ReplaceUnit(int index, CardId card) { }

        public static void CopyHero(int index) { }

        public static void Surrender() { }

        public static void RequestEmote(EmoteType type, TextEmoteType text, AnimatedEmoteType animation) { }
    }

    /// <summary>
    /// Empty in the same way: the frame and the arguments are discarded, and no client is told.
    /// </summary>
    public static class ServerSend
    {
        public static void PurchaseUnitAtFrame(int clientId, int frame) { }

        public static void MergeUnitAtFrame(int clientId, int frame, int source, int target, CardId ability) { }

        public static void EnergyBoostAtFrame(int clientId, int frame, CardId card) { }

        public static void TierUpgradeAbility(int clientId, int frame, int index) { }

        public static void ActivateAbilityAtFrame(int clientId, int frame) { }

        public static void RearrangeUnitAtFrame(int clientId, int frame, int source, int target) { }

        public static void ReplaceUnitAtFrame(int clientId, int frame, int index, CardId card) { }

        public static void CopyHeroAtFrame(int clientId, int frame, int index) { }

        public static void SurrenderAtFrame(int clientId, int frame) { }
    }
}
