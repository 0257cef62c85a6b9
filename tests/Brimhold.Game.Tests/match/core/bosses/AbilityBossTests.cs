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
