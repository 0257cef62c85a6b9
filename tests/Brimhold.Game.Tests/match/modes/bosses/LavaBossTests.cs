/*
 * Follows the Lava boss's spell through its stages, from the tile appearing on a square to the
 * hero's death, in ticks from the spawn of the boss. The constants build on each other: the tile
 * shows at 121, the lava lands at 162 and the hero is gone at 172.
 */
using Brimhold.Networking;

namespace Brimhold.Tests;

public sealed class LavaBossTests : BossFight
{
    // Due after 101 ticks, then a stop of 20, then 41 of lava and 10 of flame.
    private const int Staged = 121;
    private const int Committed = Staged + 41;
    private const int Burnt = Committed + 10;

    [Fact]
    public void The_hero_that_stands_on_the_lava_by_then_burns()
    {
        Start(BossId.Lava, [3]);
        Assert.Equal(Staged, Match.TickUntil(() => Match.Game.IsShown("Square3/LavaTile")));
        Match.Place(CardId.Crusader, square: 4, tier: 2);
        // The merge puts another unit on the square while the lava is under way, and that unit
        // burns on schedule.
        Match.Actor.TryMergeUnits(4, 3, CardId.None);
        Assert.Equal(Burnt - Staged, Match.TickUntil(() => Match.HeroAt(3) is null));

        Match.Place(CardId.Crusader, square: 5);
        // The next lava is timed from the landing of the last, so the ten ticks of flame have
        // already run off the 302.
        Assert.Equal(302 + 20 - 10, Match.TickUntil(() => Match.Game.IsShown("Square5/LavaTile")));
        Assert.False(Match.Game.IsShown("Square3/LavaTile"));
    }

    /// <summary>
    /// A freeze before the tile shows costs 39 ticks in COOP; after that, the 51 ticks to the
    /// burning stay the same.
    /// </summary>
    [Theory]
    [InlineData(GameMode.PVP, false, Staged)]
    [InlineData(GameMode.COOP, false, Staged + 39)]
    [InlineData(GameMode.COOP, true, Staged)]
    public void A_frozen_Lava_waits_only_in_COOP_and_a_lava_once_staged_lands_on_time(
        GameMode mode,
        bool frozenOnceStaged,
        int staged
    )
    {
        Start(BossId.Lava, [3], mode);
        if (!frozenOnceStaged)
            Boss.TriggerFreeze((FInt)2);
        Assert.Equal(staged, Match.TickUntil(() => Match.Game.IsShown("Square3/LavaTile")));
        if (frozenOnceStaged)
            Boss.TriggerFreeze((FInt)2);
        Assert.Equal(Burnt - Staged, Match.TickUntil(() => Match.HeroAt(3) is null));
    }

    /// <summary>
    /// The lock runs from tick 142 to the one before the release. A boss killed at 160 frees the
    /// square and saves the hero; at 164 the lava has landed and the hero still burns at 172. An
    /// empty square is free at 162. Zero means the boss is not killed, as ticks count from 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0, Burnt, false)]
    [InlineData(true, Committed + 2, Burnt, false)]
    [InlineData(true, Committed - 2, Committed - 2, true)]
    [InlineData(false, 0, Committed, false)]
    public void A_client_stages_nothing_until_the_square_is_free_or_safe(
        bool hasHero,
        int diesAt,
        int released,
        bool survives
    )
    {
        Start(BossId.Lava, hasHero ? [3] : []);
        var (client, locked) = (SharedAssets.Client = new Client(), new List<int>());
        for (var tick = 1; tick <= 220; tick++)
        {
            ClientLogic.ServerStateReceived(Match.Frame + 1, gameStateHash: 0);
            Match.Tick();
            if (tick == diesAt)
                Match.Kill(Boss);
            if (client.IsStagingDisabled)
                locked.Add(tick);
        }

        Assert.Equal(Staged + 21, locked[0]);
        Assert.Equal((released - 1, survives), (locked[^1], Match.HeroAt(3) is not null));
        Assert.False(Match.Game.IsShown("LavaTile"));
    }
}
