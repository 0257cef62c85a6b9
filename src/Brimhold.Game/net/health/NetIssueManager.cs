/*
 * Measures how far each remote client trails the host's loop and moves it between health states,
 * holding the loop while a client is Lagging. DoFixedUpdate passes each remote connection to
 * CheckHealth, which picks at most one transition per step. Change then records the new state and
 * starts or ends the pause.
 */
using Brimhold.Networking;

namespace Brimhold.ConnectionLogic;

/// <summary>Pauses the host for a client that has fallen behind, but never for long and never often.</summary>
public static class NetIssueManager
{
    public const int LagoutMaxThresholdMs = 5000;
    /// <summary>
    /// Lower than the entry threshold, so that a client hovering at 3000 ms keeps its state instead
    /// of flickering.
    /// </summary>
    public const int LagoutMinThresholdMs = 2000;
    public const int PauseGameMaxDurationMs = 5000;
    public const int MaxDisconnects = 3;

    // One pause serves all clients, and the first to recover or lag out releases it.
    private static bool _isPaused;

    public static void Initialize() => _isPaused = false;

    /// <summary>At the start of every fixed step, whether or not it will tick.</summary>
    public static void DoFixedUpdate()
    {
        if (SharedAssets.Server is not { } server)
            return;
        foreach (var client in server.Connections)
        {
            if (client.IsRemoteClient)
                CheckHealth(client);
        }
    }

    private static void CheckHealth(ServerConnection client)
    {
        // Widened to long before the multiplication, so that it cannot overflow an int. With steps
        // of 50 ms, 100 frames behind make 5000 ms.
        var lagMs = ((long)GameAssets.GameLoop.FrameId - client.LatestFrameId) * GameLoop.MsPerFixedFrame.IntValue;
        switch (client.ConnectionHealth)
        {
            // Tested first, so that a lost connection wins over any lag and ends a pause held for
            // that client.
            case var _ when !client.IsConnected:
                Change(client, ConnectionHealth.Disconnected);
                break;
            case ConnectionHealth.Healthy when lagMs >= LagoutMaxThresholdMs:
                client.LagoutStart = Time.RealSeconds;
                // The first three stalls of a connection pause the game; the fourth goes straight
                // to Lagout.
                var waits = client.DisconnectCounter < MaxDisconnects;
                client.DisconnectCounter += waits ? 1 : 0;
                Change(client, waits ? ConnectionHealth.Lagging : ConnectionHealth.Lagout, "lagging out.");
                break;
            case ConnectionHealth.Lagging when lagMs < LagoutMinThresholdMs:
                Change(client, ConnectionHealth.Healthy, "healthy.");
                break;
            // Measured in real time, since the paused loop's frames cannot time it.
            case ConnectionHealth.Lagging when (Time.RealSeconds - client.LagoutStart) * 1000 > PauseGameMaxDurationMs:
                Change(client, ConnectionHealth.Lagout, "lagged out.");
                break;
            case ConnectionHealth.Lagout when lagMs < LagoutMinThresholdMs:
                Change(client, ConnectionHealth.Healthy, "lagout -> healthy.");
                break;
            // Reached only once the client is connected again. It passes through Lagout, so
            // catching up does not pause the host.
            case ConnectionHealth.Disconnected:
                Change(client, ConnectionHealth.Lagout, "Disconnected -> lagout.");
                break;
        }
    }

    private static void Change(ServerConnection client, ConnectionHealth health, string? remark = null)
    {
        if (remark is not null)
            CatLogger.Log(LogCategory.Networking, $"Client {client.ClientId} {remark}");
        // Needs the old state, so it must come before the assignment below.
        if (health == ConnectionHealth.Lagging || client.ConnectionHealth == ConnectionHealth.Lagging)
            SetPaused(health == ConnectionHealth.Lagging);
        client.ConnectionHealth = health;
    }

    private static void SetPaused(bool isPaused)
    {
        if (isPaused == _isPaused)
            return;
        _isPaused = isPaused;
        if (isPaused)
            GameAssets.GameLoop.PauseGame();
        else
            GameAssets.GameLoop.UnpauseGame();
    }
}
