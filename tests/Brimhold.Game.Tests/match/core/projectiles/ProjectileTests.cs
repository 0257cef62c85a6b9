/*
 * Follows projectiles from launch to hit: the delay before they fly, the order in which they land,
 * and what becomes of them when target, hero or match goes away. A shot with a delay first waits
 * at its hero, while an immediate one is in flight at once, and several tests send one of each to
 * show that the two are treated differently.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class ProjectileTests : ArenaTests
{
    /// <summary>
    /// A delay is rounded up to whole ticks of 50 ms and the excess is flown at launch. 120 ms
    /// waits three ticks, 30 ms too long, and 0.03 x 4096 is 122 raw. A delay of exactly three
    /// ticks makes up a full tick, 204.
    /// </summary>
    [Theory]
    [InlineData(150, 3, 204)]
    [InlineData(120, 3, 122)]
    [InlineData(20, 1, 122)]
    public void A_launch_waits_whole_frames_and_flies_ahead_to_make_up_for_it(int delayMs, int frames, int offsetRaw)
    {
        Start(Ash);
        var (hero, monster) = (Place(Ash, square: 5), Spawn());
        var projectile = Projectile.Send(new(hero, monster) { AnimDelayOverride = (FInt)delayMs });
        Tick(frames - 1);
        Assert.False(projectile.IsActivated || projectile.Node.Active);

        Tick();
        // The previous position is the hero's own moved ahead by the made up time, at a speed of
        // 45 a second.
        Assert.Equal(
            45.0 * offsetRaw / 4096,
            projectile.PreviousFixedPosition.Distance(hero.FixedPosition).ToDouble(),
            0.01
        );
        // The launch tick also flies its normal distance on top of that.
        Assert.Equal(
            45.0 * 204 / 4096,
            projectile.FixedPosition.Distance(projectile.PreviousFixedPosition).ToDouble(),
            0.01
        );
    }

    [Fact]
    public void Projectiles_that_arrive_together_hit_in_the_order_in_which_they_were_sent()
    {
        Start(Ash);
        var (hero, monster) = (Place(Ash), Spawn());
        // Starting on the monster itself makes both shots arrive in the same tick, although the
        // first one waits 50 ms and the second doesn't.
        var here = new Projectile.Settings(hero, monster) { StartPosition = monster.FixedPosition };
        Projectile.Send(here with { DamageOverride = (FInt)1, AnimDelayOverride = (FInt)50 });
        Projectile.Send(here with { DamageOverride = (FInt)2, Immediate = true });
        Tick();
        Assert.Equal([1, 2], Damages);
    }

    [Fact]
    public void A_waiting_shot_takes_a_new_target_but_a_flying_one_is_lost_with_its_own()
    {
        Start(Ash);
        var (hero, first, second) = (Place(Ash, square: 5), Spawn(), Spawn());
        Projectile.Send(new(hero, first) { DamageOverride = (FInt)1, Immediate = true });
        Projectile.Send(new(hero, first) { DamageOverride = (FInt)2 });
        Monsters.DestroyMonster(first, roundEnding: true);
        // The pool hands the dead target's instance out again. The flying shot must not mistake it
        // for its old target.
        var reused = Spawn();
        Assert.Same(first, reused);

        Settle();
        Assert.Equal([2], Damages);
        // The waiting shot went to second for 2 damage, and the reused monster is untouched.
        Assert.Equal((998, 1000), (second.Health.IntValue, reused.Health.IntValue));
    }

    [Fact]
    public void A_departed_heros_flying_shot_lands_and_its_waiting_one_does_not()
    {
        Start(Ash);
        var (hero, monster) = (Place(Ash), Spawn());
        Projectile.Send(new(hero, monster) { DamageOverride = (FInt)1, Immediate = true });
        Projectile.Send(new(hero, monster) { DamageOverride = (FInt)2 });
        // Whatever is in flight no longer needs its hero; a shot still waiting to launch goes with
        // it.
        hero.DestroyUnit(UnitDestroyType.Merge);
        Settle();
        Assert.Equal([1], Damages);
    }

    [Fact]
    public void The_end_of_the_match_pops_every_shot_and_stops_the_heroes()
    {
        Start(Triton);
        var (hero, monster) = (Place(Triton, square: 5), Spawn());
        var flying = Projectile.Send(new(hero, monster) { Immediate = true });
        hero.BasicAttack!.SendProjectile(monster, isCrit: false, FInt.Zero);
        Assert.StartsWith(
            $"Projectile 1 | Client: 0 | Damage: 100 | IsCrit: False | Unit: {{{hero}}} | Target: {{Monster 1 | Client: 0 | Type: Normal | Health: 1000/1000}} | Distance: ",
            flying.ToStringTransformer().ToString()
        );

        // Losing three lives ends the match. Both the flying shot and the one just sent by the
        // basic attack must vanish with a pop, and neither may hit afterwards.
        GameAssets.PVPGameManager.DecreasePlayerLives(ZoneSide.Player, 3);
        Assert.Empty(Zone.ProjectileManager.ActiveProjectiles);
        Assert.Equal(2, Game.FindAll<OneShotEffect>().Count(effect => effect.Node.Name == "Pop"));
        Assert.True(hero.ActionsDisabled && hero.IsNotDraggable);
        Tick(5);
        Assert.Empty(Hits);
    }
}
