using Brimhold.Networking;

namespace Brimhold;

public abstract partial class GameManager
{
    /// <summary>The rewards will not come, so the end screen must offer the way to the menu without them.</summary>
    public event Action? RewardsLost;

    /// <summary>From then on a client ticks without waiting for the server.</summary>
    public bool AreRewardsReceived { get; set; }
    public bool AreRewardsLost { get; private set; }

    public abstract void ShowEndScreen();

    public void RewardsReceived(MatchRewards rewards)
    {
        AreRewardsReceived = true;
        TakeRewards(rewards);
        TryClientDisconnect();
    }

    /// <summary>Hands this player's rewards to the end screen, which may not be shown yet.</summary>
    protected abstract void TakeRewards(MatchRewards rewards);

    /// <summary>Ends the match, once and at the same frame on every peer. Only a peer that is its own judge posts the result.</summary>
    protected void EndMatch<TRewards>(Func<Task<Dictionary<string, TRewards>>> postResult)
        where TRewards : MatchRewards
    {
        if (IsGameEnded)
            return;

        IsGameEnded = true;
        StateLogger.LogBlankLine();
        StateLogger.Log("Game Ended");
        CatLogger.Log(LogCategory.GameLogic, "Game Ended");
        GameSpeed = 1;
        GameEnded?.Invoke();

        if (IsTutorial)
        {
            CollectTutorialRewards().OnRefusal(_ => LoseRewards());
            return;
        }

        if (IsReplayGame)
            LoseRewards();
        else if (!IsClientToRemoteServer)
        {
            var report = ReportResult(postResult);
            Server?.QuitAfter(report);
            report.Forget();
        }
        else if (IsDesyncDetected)
            ReplayLogger.UploadReplayClient().Forget();

        if (IsHeadlessServer)
            return;
        ShowEndScreen();
        TryClientDisconnect();
    }

    private async Task CollectTutorialRewards() => RewardsReceived(await API.Matchmaking.TutorialFinished());

    /// <summary>Settles when the result and the replay have both been posted, and tells whether the rewards went out.</summary>
    private async Task<bool> ReportResult<TRewards>(Func<Task<Dictionary<string, TRewards>>> postResult)
        where TRewards : MatchRewards
    {
        var wasPaid = true;
        try
        {
            foreach (var (playerId, rewards) in await postResult())
                HandOut(playerId, rewards);
        }
        catch (RequestException)
        {
            wasPaid = false;
        }

        if (!this.Exists())
            return wasPaid;
        LoseRewards();
        if (IsHost)
            await ReplayLogger.UploadReplayServer();
        return wasPaid;
    }

    private void HandOut(string playerId, MatchRewards rewards)
    {
        if (!this.Exists())
            return;
        if (!IsNonPlayerServer && playerId == PlayerId)
            RewardsReceived(rewards);
        else if (Server is not null)
            ServerSend.EndGame(playerId, rewards);
    }

    /// <summary>Does nothing if they have come.</summary>
    private void LoseRewards()
    {
        if (AreRewardsReceived || AreRewardsLost)
            return;
        AreRewardsLost = true;
        RewardsLost?.Invoke();
    }

    // The end of the match and the rewards come in either order; the second lets the server go.
    private void TryClientDisconnect()
    {
        if (IsGameEnded && AreRewardsReceived)
            Client?.Disconnect(destroyClient: true, sendDisconnectMessage: true);
    }
}
