using System.Net;
using Microsoft.AspNetCore.Http;

namespace Brimhold.Tests;

public sealed class BodyMemoryTests(TestBackend backend) : IClassFixture<TestBackend>
{
    private const int Length = 1000;

    /// <summary>
    /// The memory holds three bodies: two of one block's and one of another's. A newcomer from a third block cuts one
    /// of the first block's off, and one from a fourth, who would then hold as much as any, is refused.
    /// </summary>
    [Fact]
    public void A_full_memory_cuts_a_body_of_the_block_that_holds_most_for_a_newcomer_and_refuses_one_who_holds_as_much()
    {
        var player = backend.NewPlayer();
        backend.Configure(settings => settings with { BodyMemoryBytes = 3 * Length });
        try
        {
            using var bodies = new BodiesBegun(backend, "account/feedback", Length, player.Token);
            var crowd = new[] { bodies.Begin("127.0.9.1", 100), bodies.Begin("127.0.9.2", 100) };
            var other = bodies.Begin("127.0.10.1", 100);

            bodies.Begin("127.0.11.1", 100);
            TestBackend.WaitUntil(() => crowd.Any(body => body.IsAnswered));
            Assert.Single(crowd, body => body.IsAnswered);
            Assert.Null(crowd.Single(body => body.IsAnswered).Status());
            bodies.Begin("127.0.12.1", 503);

            // The other block's body goes on, and is taken whole.
            other.Send(Feedback(Length));
            Assert.Equal(200, other.Status());
        }
        finally
        {
            backend.Configure(settings => settings with { BodyMemoryBytes = null });
        }
    }

    /// <summary>
    /// Two bodies of one holder, the first begun first, with what each has sent and whether it carries a valid token;
    /// the one that gives way for a newcomer from another block.
    /// </summary>
    [Theory]
    // One that has sent no byte yet gives way first, then one without a token.
    [InlineData(0, true, 100, true, 0)]
    [InlineData(100, true, 0, true, 1)]
    [InlineData(500, false, 10, true, 0)]
    // Then the slowest so far: the first has had longer to send less.
    [InlineData(10, true, 500, true, 0)]
    public void The_slowest_body_gives_way_once_those_that_have_proven_nothing_have(
        int firstSent,
        bool firstHasToken,
        int secondSent,
        bool secondHasToken,
        int givesWay
    )
    {
        var budget = new Budget<BodyShare>(() => 2 * Length);
        var shares = new[] { Share(budget, firstHasToken), Share(budget, secondHasToken) };
        Assert.All(shares, share => Assert.True(budget.TryTake(share)));
        shares[0].Received(firstSent);
        shares[1].Received(secondSent);

        Assert.True(budget.TryTake(Share(budget, hasToken: true, from: "127.0.2.1")));

        Assert.DoesNotContain(shares[givesWay], budget.Shares());
        Assert.Contains(shares[1 - givesWay], budget.Shares());
    }

    private static BodyShare Share(Budget<BodyShare> budget, bool hasToken, string from = "127.0.1.1")
    {
        var http = new DefaultHttpContext();
        http.Connection.RemoteIpAddress = IPAddress.Parse(from);
        return new(budget, http, Length, hasToken ? "player 1" : null);
    }

    /// <summary>Feedback of exactly the length.</summary>
    private static string Feedback(int length)
    {
        const string Start = "{\"Category\":\"bug\",\"Message\":\"";
        return Start + new string('x', length - Start.Length - 2) + "\"}";
    }
}
