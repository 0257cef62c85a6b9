/*
 * Takes two puppet players through a friendship, a restart of one of them, a declined co-op
 * challenge and an accepted one. Each order goes to one player, and the test then waits for the
 * status of whichever player should notice it. The steps build on each other: ids are read once
 * both are live, and the declined challenge is closed on both sides before the next is sent.
 */
using Brimhold.Puppet;

namespace Brimhold.Tests;

public sealed class FriendsTests
{
    [Fact]
    public async Task Two_players_befriend_each_other_see_each_other_come_and_go_and_play_the_challenge_that_one_accepts()
    {
        using var playground = new Playground(speed: 8);
        var asker = await Live(playground.AddPlayer());
        var asked = await Live(playground.AddPlayer());
        var (askerId, askedId) = (asker.Status.UserId, asked.Status.UserId);

        asker.Tell(Order.AddFriend, askedId);
        // SequenceEqual compares the whole list, so a doubled or leftover entry would keep this
        // waiting too.
        await asker.Until(status => status.Friends.SequenceEqual(new[] { $"{askedId} OutgoingRequest" }));
        await asked.Until(status => status.Friends.SequenceEqual(new[] { $"{askerId} IncomingRequest" }));
        asked.Tell(Order.AcceptFriend, askerId);
        await asker.Until(status => status.Friends.SequenceEqual(new[] { $"{askedId} Active online available" }));
        await asked.Until(status => status.Friends.SequenceEqual(new[] { $"{askerId} Active online available" }));

        // Closing the game takes the player off line within seconds; coming back brings him back.
        asked.Dispose();
        await asker.Until(status => status.Friends.SequenceEqual(new[] { $"{askedId} Active" }), seconds: 15);
        // The same profile brings back the same account, which the next wait needs, as it looks
        // for askedId again.
        asked = await Live(playground.AddPlayer(profile: "player-2"));
        await asker.Until(status => status.Friends.SequenceEqual(new[] { $"{askedId} Active online available" }));

        asker.Tell(Order.ChallengeCoop, askedId);
        await asker.Until(status => status.Challenge == "outgoing");
        await asked.Until(status => status is { Challenge: "incoming", ChallengeCards: 6 });
        // Answer 0 declines, as the asker's status then shows; his own answer 3 below only closes
        // that notice, and 1 accepts.
        asked.Tell(Order.AnswerChallenge, 0);
        await asked.Until(status => status.Challenge == "closed");
        await asker.Until(status => status.Challenge == "declined");
        asker.Tell(Order.AnswerChallenge, 3);
        await asker.Until(status => status.Challenge == "closed");

        asker.Tell(Order.Challenge, askedId);
        await asked.Until(status => status is { Challenge: "incoming", ChallengeCards: 0 });
        asked.Tell(Order.AnswerChallenge, 1);
        await Task.WhenAll(new[] { asker, asked }.Select(player => player.Until(status => status.FrameId > 1)));
        Assert.Equal(asker.Status.MatchId, asked.Status.MatchId);
        asked.Tell(Order.Surrender);
        await Task.WhenAll(
            new[] { asker, asked }.Select(player => player.Until(status => status.HasRewards, seconds: 60))
        );
        Assert.True(asker.Status.IsWin);
        Assert.False(asked.Status.IsWin);
        Assert.Empty(asker.Status.Errors);
        Assert.Empty(asked.Status.Errors);
    }

    /// <summary>A player in the menu whose friends channel is open.</summary>
    private static async Task<PuppetProcess> Live(Task<PuppetProcess> starting)
    {
        var player = await starting;
        // The id must be known as well, because the caller builds orders and expected friend
        // entries from it.
        await player.Until(status => status is { IsLive: true, UserId: > 0 });
        return player;
    }
}
