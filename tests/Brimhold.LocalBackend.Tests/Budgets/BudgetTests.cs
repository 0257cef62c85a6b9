namespace Brimhold.Tests;

public sealed class BudgetTests
{
    /// <summary>
    /// A budget of six, full with what the rows give as "block.address:units", the first share of each holding the
    /// weakest; the newcomer comes, and the shares named last give way, or nothing does and he is refused.
    /// </summary>
    [Theory]
    // Room enough: nobody gives way.
    [InlineData("a.1:2 b.1:2", "c.1:1", true, "")]
    // Full: a newcomer from a block that holds fewer takes the place of the weakest share of the block that holds most.
    [InlineData("a.1:4 b.1:2", "c.1:1", true, "a.1#0")]
    [InlineData("a.1:2 a.2:2 b.1:2", "c.1:1", true, "a.1#0")]
    // Of the block that holds most, whichever of its addresses the weakest share is in.
    [InlineData("a.1:1 a.2:3 b.1:2", "c.1:1", true, "a.1#0")]
    // Within the newcomer's own block, when it is the biggest, the address that holds most gives way.
    [InlineData("a.1:5 a.2:1", "a.2:1", true, "a.1#0")]
    [InlineData("a.9:4 a.1:1 b.1:1", "a.1:1", true, "a.9#0")]
    // One who already holds as much as the biggest holder, or would then, is refused.
    [InlineData("a.1:3 b.1:3", "b.1:1", false, "")]
    [InlineData("a.1:3 b.1:3", "c.1:3", false, "")]
    [InlineData("a.1:2 b.1:2 c.1:2", "d.1:2", false, "")]
    // A larger share takes as many places as it needs, each from whoever holds most then.
    [InlineData("a.1:4 b.1:2", "c.1:2", true, "a.1#0 a.1#1")]
    [InlineData("a.1:3 b.1:3", "c.1:2", true, "a.1#0 b.1#0")]
    public void A_full_budget_makes_its_biggest_holder_give_way_to_one_who_holds_less(
        string held,
        string newcomer,
        bool isTaken,
        string givenWay
    )
    {
        var budget = new Budget<TestShare>(() => 6);
        var shares = Fill(budget, held);
        var (holder, units) = Parse(newcomer);
        var coming = new TestShare(holder, units, standing: 100);

        Assert.Equal(isTaken, budget.TryTake(coming));

        var gone = shares.Where(entry => entry.Value.HasGivenWay).Select(entry => entry.Key);
        Assert.Equal(givenWay, string.Join(" ", gone));
        Assert.Equal(
            shares.Values.Where(share => !share.HasGivenWay).Sum(share => share.Units) + (isTaken ? units : 0),
            budget.Held
        );
    }

    [Fact]
    public void A_share_that_has_proven_nothing_gives_way_before_one_that_has_and_then_the_lowest_standing()
    {
        var budget = new Budget<TestShare>(() => 3);
        var proven = new TestShare(Holder("a", "1"), 1, standing: 0);
        var idle = new TestShare(Holder("a", "1"), 1, standing: 5);
        var fresh = new TestShare(Holder("a", "2"), 1, standing: 9);
        foreach (var share in new[] { proven, idle, fresh })
            Assert.True(budget.TryTake(share));
        budget.Prove(proven, "player 1");

        Assert.True(budget.TryTake(new TestShare(Holder("b", "1"), 1, standing: 0)));
        Assert.True(budget.TryTake(new TestShare(Holder("c", "1"), 1, standing: 0)));

        Assert.True(idle.HasGivenWay);
        Assert.True(fresh.HasGivenWay);
        Assert.False(proven.HasGivenWay);
        Assert.Equal(1, budget.HeldBy("a"));
    }

    [Fact]
    public void Anonymous_shares_give_way_to_one_another_before_they_push_out_a_proven_one()
    {
        var budget = new Budget<TestShare>(() => 100, perBlock: () => 4);
        var player = new TestShare(Holder("a", "1"), 1, standing: 0);
        var game = new TestShare(Holder("a", "1"), 1, standing: 1);
        var crowd = new[]
        {
            new TestShare(Holder("a", "7"), 1, standing: 2),
            new TestShare(Holder("a", "8"), 1, standing: 3),
        };
        foreach (var share in crowd.Prepend(game).Prepend(player))
            Assert.True(budget.TryTake(share));
        budget.Prove(player, "player 1");
        budget.Prove(game, "player 1");

        Assert.True(budget.TryTake(new TestShare(Holder("a", "9"), 1, standing: 4)));
        Assert.True(budget.TryTake(new TestShare(Holder("a", "6"), 1, standing: 5)));

        Assert.False(player.HasGivenWay || game.HasGivenWay);
        Assert.True(crowd.All(share => share.HasGivenWay));
    }

    [Fact]
    public void A_block_at_its_own_limit_makes_room_within_itself_and_leaves_the_others_be()
    {
        var budget = new Budget<TestShare>(() => 100, perBlock: () => 4);
        var shares = Fill(budget, "a.9:3 a.1:1 b.1:4");

        Assert.True(budget.TryTake(new TestShare(Holder("a", "1"), 1, standing: 0)));
        Assert.False(budget.TryTake(new TestShare(Holder("a", "9"), 1, standing: 0)));

        Assert.Equal(
            "a.9#0",
            string.Join(" ", shares.Where(entry => entry.Value.HasGivenWay).Select(entry => entry.Key))
        );
        Assert.Equal(4, budget.HeldBy("a"));
        Assert.Equal(4, budget.HeldBy("b"));
    }

    [Fact]
    public void A_place_given_back_twice_counts_once_and_an_emptied_holding_is_forgotten()
    {
        var budget = new Budget<TestShare>(() => 2);
        var share = new TestShare(Holder("a", "1"), 2, standing: 0);
        Assert.True(budget.TryTake(share));

        budget.Release(share);
        budget.Release(share);

        Assert.Equal(0, budget.Held);
        Assert.Equal(0, budget.HeldBy("a"));
        Assert.Empty(budget.Shares());
        Assert.True(budget.TryTake(new TestShare(Holder("b", "1"), 2, standing: 0)));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(5, 30)]
    [InlineData(8, 18)]
    [InlineData(10, 10)]
    public void Deadlines_shrink_from_half_full_to_full(int held, double seconds)
    {
        var budget = new Budget<TestShare>(() => 10);
        for (var i = 0; i < held; i++)
            budget.TryTake(new TestShare(Holder($"b{i}", "1"), 1, standing: 0));

        Assert.Equal(seconds, budget.Scaled(TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(10)).TotalSeconds, 6);
    }

    private static Holder Holder(string block, string address) => new(block, $"{block}.{address}");

    private static (Holder, long) Parse(string entry)
    {
        var (place, units) = (entry.Split(':')[0], long.Parse(entry.Split(':')[1]));
        return (Holder(place.Split('.')[0], place.Split('.')[1]), units);
    }

    /// <summary>Takes a share of one unit for each unit that a row names, each weaker than the next.</summary>
    private static Dictionary<string, TestShare> Fill(Budget<TestShare> budget, string held)
    {
        var shares = new Dictionary<string, TestShare>();
        foreach (var entry in held.Split(' '))
        {
            var (holder, units) = Parse(entry);
            for (var i = 0; i < units; i++)
            {
                var share = new TestShare(holder, 1, standing: shares.Count);
                Assert.True(budget.TryTake(share));
                shares[$"{holder.Address}#{i}"] = share;
            }
        }
        return shares;
    }

    private sealed class TestShare(Holder holder, long units, double standing) : Share(holder, units)
    {
        public bool HasGivenWay { get; private set; }

        public override double Standing => standing;

        protected override void GiveWay() => HasGivenWay = true;
    }
}
