/*
 * Checks shots that go on to further monsters: lightning, bounces, a trident that flies on and
 * extra cards. Monsters spawned in order stand in that order on the path, so the list index is the
 * place in line. Hits records the damage of each strike, while remaining health shows who received
 * it. Raw values are 4096ths, and they fix the rounding as well as the amount.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class ChainHeroTests : ArenaTests
{
    [Fact]
    public void Merlins_lightning_runs_through_the_first_three_whomever_it_hit()
    {
        Start(Merlin, ("Lightning Damage", 100));
        Monster[] monsters = [Spawn(), Spawn(), Spawn(), Spawn()];
        Place(Merlin).BasicAttack!.SendProjectile(monsters[3], isCrit: false, FInt.Zero);
        TickUntil(() => Hits.Count > 0);
        // The fourth monster takes the shot itself, and the first three take 100, 70 and 30
        // percent of the lightning. 0.7 is 2867 raw, hence 286700, just under 70, which leaves a
        // little over 930.
        Assert.Equal([409600, 409600, 286700, 122900], Hits.Select(hit => hit.DamageTaken.RawValue));
        Assert.Equal([900, 930, 969, 900], Healths(monsters));
        // Three struck monsters mean three balls, joined by two bolts.
        Assert.Equal((2, 3), (Game.FindAll<LightningBolt>().Count(), Game.FindAll<MerlinLightningBall>().Count()));

        Tick(10);
        Assert.Equal((0, 0), (Game.FindAll<LightningBolt>().Count(), Game.FindAll<MerlinLightningBall>().Count()));
    }

    [Fact]
    public void Corals_bounces_walk_down_the_path_and_a_kill_skips_nobody()
    {
        // 64 stays above certainty even when halved for each further bounce, so no roll can end
        // this chain.
        Start(Coral, ("Bounce Chance", 64));
        Monster[] monsters = [Spawn(), Spawn(health: 100), Spawn(), Spawn()];
        Shoot(Place(Coral), monsters[0]);
        Assert.Equal([900, 0, 900, 900], Healths(monsters));
    }

    [Fact]
    public void Each_further_bounce_is_half_as_likely()
    {
        Start(Coral, ("Bounce Chance", 0.5f), ("Damage", 1));
        Monster[] monsters = [Spawn(), Spawn(), Spawn()];
        var coral = Place(Coral);
        for (var shot = 0; shot < 400; shot++)
            coral.BasicAttack!.SendProjectile(monsters[0], isCrit: false, FInt.Zero);
        Settle();
        // At 1 damage a hit, lost health counts the bounces: about 200 of 400 shots reach the
        // second monster and about 100 the third.
        Assert.InRange(1000 - monsters[1].Health.IntValue, 170, 230);
        Assert.InRange(1000 - monsters[2].Health.IntValue, 75, 125);
    }

    [Fact]
    public void Tritons_trident_flies_on_stronger_until_it_is_spent()
    {
        Start(Triton, ("Damage Boost", 0.25f));
        Monster[] monsters = [Spawn(health: 10), Spawn(health: 10), Spawn(health: 10), Spawn(), Spawn()];
        Shoot(Place(Triton), monsters[0]);
        // Each kill adds a quarter of the base damage. The fourth monster survives its 175 and
        // ends the flight, so the fifth is never hit.
        Assert.Equal([100, 125, 150, 175], Hits.Select(hit => hit.TargetDamage.IntValue));
    }

    [Theory]
    [InlineData(false, 875)]
    [InlineData(true, 1000)]
    public void A_trident_that_loses_its_target_finds_another_while_its_Triton_stands(bool tritonLeaves, int health)
    {
        Start(Triton, ("Damage Boost", 0.25f));
        var (triton, lost, next) = (Place(Triton, square: 5), Spawn(), Spawn());
        triton.BasicAttack!.SendProjectile(lost, isCrit: false, FInt.Zero);
        // The trident must already be in the air before its target is removed, or there would be
        // no flight to redirect.
        TickUntil(() => Zone.ProjectileManager.ActiveProjectiles.Count > 0);
        Monsters.DestroyMonster(lost, roundEnding: true);
        if (tritonLeaves)
            triton.DestroyUnit(UnitDestroyType.Merge);
        Settle();
        // Changing target also counts as a boost, so the next monster takes 125.
        Assert.Equal(health, next.Health.IntValue);
    }

    [Fact]
    public void Jokers_extra_cards_weaken_one_by_one_and_throw_none_themselves()
    {
        Start(Joker, ("Damage", 10), ("Extra Cards", 3.9f), ("Damage Reduction", 0.2f));
        Shoot(Place(Joker), Spawn());
        // 3.9 extra cards are cut to three. Each deals 0.8 of the one before, 3277 raw: 32770
        // times 3277 over 4096 is 26217. Cards that threw more cards would make more than four
        // hits.
        Assert.Equal([40960, 32770, 26217, 20974], Hits.Select(hit => hit.DamageTaken.RawValue).OrderDescending());
    }
}
