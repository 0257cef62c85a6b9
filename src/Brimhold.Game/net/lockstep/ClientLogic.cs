using Brimhold.Networking;

namespace Brimhold;

/// <summary>The client's half of the lock-step: it follows the server's frames, compares hashes and notices a stall.</summary>
public static class ClientLogic
{
    private const int StepsUntilActionsStop = 5;
    private const int StepsUntilPopup = 40;
    private static readonly TimeSpan FreshPing = TimeSpan.FromMilliseconds(1500);

    private static int _noTickFrameId = -1;
    private static int _noTickFrameCount;

    static ClientLogic() => ProcessState.OnReset(Initialize);

    /// <summary>The loop never runs past it.</summary>
    public static int LatestServerFrameId { get; private set; }
    public static uint LatestServerGameStateHash { get; private set; }
    public static int LatestServerGameStateHashFrameId { get; private set; }

    /// <summary>The loop has stalled, and the player's commands are refused.</summary>
    public static bool ActionsDisabled { get; private set; }

    /// <summary>The loop has stalled for long enough to tell the player.</summary>
    public static bool IsNotTicking { get; private set; }

    /// <summary>The fixed steps for which the loop has stood still at its frame.</summary>
    public static int StalledSteps => Match.FrameId == _noTickFrameId ? _noTickFrameCount : 0;

    public static bool ShouldRun => Match.IsNetworked && !Match.IsHost;

    private static GameManager Match => GameAssets.GameManager;

    public static void Initialize()
    {
        (_noTickFrameId, _noTickFrameCount, ActionsDisabled, IsNotTicking) = (-1, 0, false, false);
        (LatestServerFrameId, LatestServerGameStateHash, LatestServerGameStateHashFrameId) = (0, 0, 0);
    }

    public static void ServerStateReceived(int frameId, uint gameStateHash)
    {
        LatestServerFrameId = frameId;
        if (gameStateHash != 0)
            (LatestServerGameStateHash, LatestServerGameStateHashFrameId) = (gameStateHash, frameId);
    }

    /// <summary>After every tick.</summary>
    public static void DoFixedUpdate()
    {
        var match = Match;
        var frameId = match.FrameId;
        ActionsDisabled = IsNotTicking = false;
        if (!match.IsGamePlaying)
            return;

        var hash = match.GameState.HashAt(frameId);
        if (!match.IsDesyncDetected && frameId == LatestServerGameStateHashFrameId && hash != LatestServerGameStateHash)
            DesyncDetected(match);

        // Two or three frames behind is the buffer that hides jitter.
        match.GameSpeed = (LatestServerFrameId - frameId) switch
        {
            <= 0 => match.GameSpeed,
            1 => 0.975f,
            2 or 3 => 1,
            4 => 1.1f,
            _ => 1.5f,
        };
        ClientSend.ClientState(frameId, hash);
    }

    /// <summary>After every fixed step without a tick.</summary>
    public static void HandleDidNotTick()
    {
        if (Match.FrameId != _noTickFrameId)
            (_noTickFrameId, _noTickFrameCount) = (Match.FrameId, 0);
        if (++_noTickFrameCount <= StepsUntilActionsStop)
            return;

        if (!ActionsDisabled)
            CatLogger.Log(LogCategory.GameLogic, "Have not ticked for 5 frames - Actions Disabled");
        ActionsDisabled = true;
        if (_noTickFrameCount < StepsUntilPopup)
            return;

        // A server that still answers pings is itself waiting, most likely for the other player.
        var reason =
            SharedAssets.Client is { IsConnected: true } client && Time.UtcNow - client.LastPing <= FreshPing
                ? BadConnectionPopup.Reason.NoFramesFromServer
                : BadConnectionPopup.Reason.NoResponseFromServer;
        if (!IsNotTicking)
            CatLogger.Log(LogCategory.Application, $"Disconnection popup opened | {reason}");
        IsNotTicking = true;
        Match.BadConnectionPopup.Open(reason);
    }

    public static void OnApplicationFocus(bool hasFocus)
    {
        if (!ShouldRun)
            return;
        if (hasFocus)
            ClientSend.GainedFocus();
        else
            ClientSend.LostFocus();
    }

    private static void DesyncDetected(GameManager match)
    {
        Logger.LogError("Gamestate hash mismatch detected!");
        match.IsDesyncDetected = match.ShouldLogsBeSent = true;
        match.ConnectionOverlay.DesyncDetection.Active = !Utilities.IsProduction;
        StateLogger.DesyncDetected();
    }
}
