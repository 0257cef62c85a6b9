using LiteNetLib;

namespace Brimhold.Networking;

public sealed partial class Server
{
    // Time for the last packets to be resent, should they be lost.
    private const float LingerSeconds = 1;

    private Task<bool>? _report;
    private float _quitTimer;

    /// <summary>The match was forfeited or called off before its start, so it must not start.</summary>
    public bool IsEndedBeforeStart { get; private set; }

    /// <summary>A headless server quits only when the report has settled. It yields whether the rewards went out.</summary>
    public void QuitAfter(Task<bool> report) => _report = report;

    public override void DoUpdate()
    {
        base.DoUpdate();
        UpdateTransport();
        if (!Utilities.IsServerBuild || _report is not { IsCompleted: true } report)
            return;

        _quitTimer += Time.Delta;
        var wasPaid = report is { IsCompletedSuccessfully: true, Result: true };
        // Players leave when they have their rewards. Without any they would wait for ever.
        if (_quitTimer >= LingerSeconds && (!wasPaid || Transport.ConnectedPeersCount == 0))
            Quit(wasPaid ? 0 : 1);
    }

    /// <summary>
    /// A player who has not said that he is ready when the wait is over is taken to have left. In PVP he forfeits; a
    /// COOP match is called off, since his partner cannot play it alone.
    /// </summary>
    public void GiveUpOn(ServerConnection unready)
    {
        Log($"[S] Client {unready.ClientId} was never ready to start | {unready}");
        LeaveBeforeStart(unready);
        if (match is { IsPVPMode: false, IsGameStarted: false, HaveMatchDetails: true } && !IsEndedBeforeStart)
            CallOff(match.MatchDetails).Quietly();
    }

    protected override void OnPeerDisconnected(NetPeer peer, DisconnectReason reason, Goodbye goodbye)
    {
        Log($"[S] Client Disconnected | Peer: {peer.Id} | Info: {reason}");
        if (ConnectionOf(peer) is { } leaver)
            LeaveBeforeStart(leaver);
    }

    /// <summary>Whoever leaves a PVP match before its start forfeits it.</summary>
    private void LeaveBeforeStart(ServerConnection leaver)
    {
        if (match is { IsPVPMode: true, IsGameStarted: false, HaveMatchDetails: true } && !IsEndedBeforeStart)
            Forfeit(match.MatchDetails, leaver).Quietly();
    }

    private async Task Forfeit(MatchDetails details, ServerConnection leaver)
    {
        IsEndedBeforeStart = true;
        var winner = details.Player1.PlayerId != leaver.PlayerId ? details.Player1 : details.Player2;
        try
        {
            await API.Server.PVPGameEnded(
                new PVPMatchResult
                {
                    MatchId = details.MatchId,
                    WinnerPlayerId = winner.PlayerId,
                    UserMatchDetails = [details.Player1, details.Player2],
                }
            );
        }
        finally
        {
            Quit(0);
        }
    }

    /// <summary>
    /// A match that never started has no result, so nobody is paid or charged for it, and the backend takes none
    /// later. The players are told first: the backend ends this process as it calls the match off.
    /// </summary>
    private async Task CallOff(MatchDetails details)
    {
        IsEndedBeforeStart = true;
        Close();
        try
        {
            await API.Server.CancelMatch(details.MatchId);
        }
        finally
        {
            Quit(0);
        }
    }

    private void Quit(int exitCode)
    {
        Close();
        Stage.Quit(exitCode);
    }
}
