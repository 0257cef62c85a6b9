/*
 * Carries one challenge between two befriended players up to the launch of its match, then reports
 * the server ready inside a transaction that throws, so that report is undone. The server then
 * crashes, and both players' messages show what got out: the acceptance and the cancellation, with
 * no word between them of where the match is.
 */
namespace Brimhold.Tests;

/// <summary>
/// The backend in this process, where a transaction can be made to fail after a challenge's server said that it is
/// ready, which no request from outside can bring about.
/// </summary>
public sealed class ChallengeServedAfterStoreTests : IDisposable
{
    private readonly InProcessBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ready_that_is_undone_tells_nobody_where_the_match_is_and_its_challenge_is_called_off_when_the_server_goes(
        bool beforeItsLaunchIsDone
    )
    {
        var (challenger, challenged) = (
            new InProcessListener(_backend, "Wren"),
            new InProcessListener(_backend, "Moss")
        );
        InProcessListener.Befriend(challenger, challenged);
        // With true, the gate is closed before the challenge, so the launch is still pending when
        // the ready comes and goes on at Set below.
        if (beforeItsLaunchIsDone)
            _backend.Host.Launches.Reset();
        challenger.Challenge(challenged);
        Assert.Equal(WebSocketSTCType.MatchRequestCreated, challenger.Next().Type);
        Assert.Equal(WebSocketSTCType.MatchRequestIncoming, challenged.Next().Type);
        var matchId = _backend.Host.Begun.Take();

        Assert.Throws<IOException>(() =>
            _backend.Backend.Run(work =>
            {
                _backend.Matchmaker.ServerIsReady(work, matchId, port: 40000);
                throw new IOException("The disk is full.");
            })
        );
        _backend.Host.Launches.Set();
        _backend.Host.Next().Crash();
        foreach (var player in new[] { challenger, challenged })
        {
            // A message about the match's place would stand between these two and fail the second
            // check.
            Assert.Equal(WebSocketSTCType.MatchRequestAccepted, player.Next().Type);
            Assert.Equal(WebSocketSTCType.MatchRequestCancelled, player.Next().Type);
        }
    }
}
