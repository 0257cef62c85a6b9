/*
 * Plays a match over a poor line, then plays back both clients' replays and the server's, and
 * compares their digests with those of the first player.
 */
namespace Brimhold.Tests;

public sealed class WholeMatchTests
{
    [Fact]
    public async Task Two_players_agree_over_a_poor_line_and_every_peers_replay_agrees_with_them()
    {
        using var playground = new Playground(speed: 4);
        var match = await playground.StartMatch(GameMode.PVP, Link.Poor);
        match.Play(seed: 1);
        await match.Until(status => status.FrameId > 600);
        await match.EndBySurrender();

        Assert.Empty(match.Errors);
        Assert.False(match.IsDesynced);
        var (first, second) = (match.First.Status, match.Second.Status);
        Assert.Equal((false, true), (first.IsWin, second.IsWin));
        Assert.True(first.Heroes > 0 && first.OpponentHeroes > 0);

        await playground.UntilUploaded("replays", 1);
        string[] files = [first.ReplayFile!, second.ReplayFile!, Assert.Single(playground.Uploads("replays"))];
        // ToList starts all three playbacks at once; without it each would start only after the
        // one before had been checked.
        foreach (var replay in files.Select(file => playground.PlayBack(file, speed: 20)).ToList())
        {
            await replay.Until(status => status.FrameId >= first.FrameId);
            // A playback may have run past the first player's last frame, so only as many digests
            // as he has are compared.
            Assert.Equal(first.Digests, replay.Status.Digests.Take(first.Digests.Count));
            Assert.Empty(replay.Status.Errors);
        }
    }
}
