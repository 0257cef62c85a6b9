/*
 * Follows Azrael's souls from gathering, by time or by kill, through waiting in orbit to flying at
 * a target. The constructor starts the arena and listens to every projectile sent, so each test
 * begins with a running match and an empty launch list. Kills are made with Hit on fresh spawns,
 * and each soul deals 30, so lost health tells how many arrived.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class AzraelTests : ArenaTests
{
    private readonly List<(int Frame, FPoint Start)> _launches = [];

    public AzraelTests()
    {
        Start(Azrael, ("Soul Damage", 30));
        Projectile.AnyProjectileSent += soul => _launches.Add((Frame, soul.PreviousFixedPosition));
    }

    [Fact]
    public void Souls_come_by_tier_twice_as_fast_between_rounds_and_all_at_once_after_a_sleep()
    {
        Give(Azrael, ("Soul Interval", 4));
        var hero = (AzraelUnit)Place(Azrael, tier: 2);
        // 4 seconds divided by tier 2 are 40 ticks, and one more passes before the first soul
        // shows.
        Assert.Equal(41, TickUntil(() => hero.SoulManager.SoulCount == 1));
        GameAssets.RoundManager.InBossPhase = true;
        Assert.Equal(20, TickUntil(() => hero.SoulManager.SoulCount == 2));

        hero.SleeperSilence((FInt)3, overlay: null);
        // The 60 silent ticks are worth three souls at 20 ticks each, and they arrive together: 2
        // becomes 5.
        Assert.Equal(61, TickUntil(() => hero.SoulManager.SoulCount > 2));
        Assert.Equal(5, hero.SoulManager.SoulCount);
    }

    [Fact]
    public void Ten_souls_wait_for_a_target_and_then_leave_their_orbit_one_a_tick()
    {
        var hero = (AzraelUnit)Place(Azrael, square: 8);
        for (var kill = 0; kill < 12; kill++, Tick())
            Hit(Spawn(), 1000);
        // Twelve kills leave ten souls, the most the orbit holds.
        Assert.Equal(10, hero.SoulManager.SoulCount);

        var (target, start) = (SpawnDummy(), Frame);
        Hit(Spawn(), 1000);
        Tick(40);
        Assert.Equal((700, 0), (target.Health.IntValue, hero.SoulManager.SoulCount));
        Assert.Equal(Enumerable.Range(start + 1, 10), _launches.Select(launch => launch.Frame));

        // The oldest is twelve points round, the youngest three.
        var offsets = _launches.ConvertAll(launch => FPoint.VectorSubtract(launch.Start, hero.FixedPosition));
        // In 4096ths both offsets are about 1.5 long. Clockwise from straight up they stand at 216
        // and 54 degrees, which at 18 degrees a point makes twelve and three.
        Assert.Equal((new FPoint(Raw(-3613), Raw(-4973)), new FPoint(Raw(4973), Raw(3613))), (offsets[0], offsets[^1]));
    }

    [Fact]
    public void A_soul_that_hurts_nothing_flies_on_until_it_does()
    {
        Place(Azrael);
        var (front, shielded) = (SpawnDummy(walked: 200, health: 30), SpawnDummy());
        shielded.AddShield(FInt.OneF);
        KillTen();
        Tick(80);
        // One soul kills the front monster; the other nine fly on to the shielded one and must
        // outlast its second of shield to count.
        Assert.Equal((true, 1000 - 9 * 30), (front.IsDead, shielded.Health.IntValue));
    }

    [Fact]
    public void Only_souls_in_flight_outlast_their_hero()
    {
        var (hero, target) = (Place(Azrael, square: 5), SpawnDummy(walked: 9));
        KillTen();
        Hit(Spawn(), 1000);
        // One soul leaves per tick, so three are in flight when the hero goes and the rest vanish
        // with it.
        Tick(3);
        hero.DestroyUnit(UnitDestroyType.Merge);
        Tick(40);
        Assert.Equal(1000 - 3 * 30, target.Health.IntValue);
        Assert.False(Game.IsShown("pfAzraelMainProjectile"));
    }

    private void KillTen()
    {
        for (var kill = 0; kill < 10; kill++)
            Hit(Spawn(), 1000);
    }
}
