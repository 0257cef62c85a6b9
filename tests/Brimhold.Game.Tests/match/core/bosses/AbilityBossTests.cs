/*
 * Checks the timing of bosses that stop and act periodically, and the lock on a client's staging
 * around that stop. CountingBoss records the frame of each action instead of doing anything, so
 * tests compare frame numbers. The arena helpers spawn, tick and hit; a second is 20 frames.
 */
using Brimhold.Networking;

namespace Brimhold.Tests;

public sealed class AbilityBossTests : ArenaTests
{
    public AbilityBossTests() => Start(CardId.Ash);

    [Theory]
    [InlineData(10, 221)]
    [InlineData(12, 221)]
    [InlineData(4, 101)]
    public void A_boss_counts_its_period_stands_for_a_second_and_acts(int firstDelay, int firstAction)
    {
        // The wait is 200 frames for 10 s, then 20 standing still and one to act, hence 221. A
        // first delay of 12 s is cut to the 10 s period, and 4 s gives 80 + 20 + 1 = 101.
        var (boss, start) = (SpawnBoss(firstDelay), Frame);
        Tick(firstAction - 20);
        Assert.True(boss.Monster.IsStoppedInPlace);
        TickUntil(() => boss.ActedAt.Count == 2);
        Assert.Equal([start + firstAction, start + firstAction + 221], boss.ActedAt);
        Assert.False(boss.Monster.IsStoppedInPlace);
    }

    [Fact]
    public void A_boss_killed_during_its_stop_never_acts()
    {
        var boss = SpawnBoss(firstDelay: 1);
        TickUntil(() => boss.Monster.IsStoppedInPlace);
        Hit(boss.Monster, 1000);
        Tick(40);
        Assert.Empty(boss.ActedAt);
    }

    [Theory]
    [InlineData(false, 220)]
    [InlineData(true, 180)]
    public void A_client_stages_nothing_from_shortly_before_the_stop_until_the_boss_acts_or_dies(
        bool dies,
        int lastLocked
    )
    {
        // The tuple is evaluated left to right, so the client is in place before the boss spawns.
        var (client, boss, locked) = (SharedAssets.Client = new Client(), SpawnBoss(firstDelay: 10), new List<int>());
        for (var tick = 1; tick <= 230; tick++)
        {
            // Six frames behind is a delay of 0.3 s.
            ClientLogic.ServerStateReceived(Frame + 1 + 6, gameStateHash: 0);
            Tick();
            if (client.IsStagingDisabled)
                locked.Add(tick);
            // The hit comes after the tick was recorded, so 180 is still locked and 181 is the
            // first free tick.
            if (dies && tick == lastLocked)
                Hit(boss.Monster, 1000);
        }
        Assert.Equal((175, lastLocked), (locked[0], locked[^1]));
    }

    private CountingBoss SpawnBoss(int firstDelay)
    {
        var monster = Spawn();
        monster.SetMoveSpeed(FInt.OneF);
        var boss = monster.Node.Attach(new CountingBoss(firstDelay));
        boss.InitializeBase();
        return boss;
    }

    private sealed class CountingBoss(int firstDelay) : AbilityBoss
    {
        public List<int> ActedAt { get; } = [];

        protected override void InitializeAbilityBoss() => InitializeAbility((FInt)10, (FInt)firstDelay);

        protected override void ExecuteAction() => ActedAt.Add(GameAssets.GameManager.FrameId);
    }
}
