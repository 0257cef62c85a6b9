/*
 * Covers cards that work without being activated, by changing energy, prices, health, crits, draws
 * or merge results. The tests trigger the event that a card listens to and compare the outcome,
 * often as raw fixed-point values in which 4096 stands for 1. Dice are counted where a card uses
 * chance, because the number of draws is part of the expected behaviour, whatever their outcome.
 */
namespace Brimhold.Tests;

public sealed class PassiveAbilityTests : AbilityTests
{
    [Fact]
    public void Energy_boost_raises_the_opening_energy_and_every_committed_gain_once()
    {
        Start(CardId.EnergyBoost, ("Bonus Energy", 0.1));
        // 0.1 is stored as 410 / 4096, slightly more than a tenth, so 100 grows to 110.0098 and
        // not to 110.
        Assert.Equal(110.009765625, Match.Energy.CurrentEnergy.ToDouble());
        List<long> gains = [];
        Match.Energy.EnergyIncreased += amount => gains.Add(amount.RawValue);

        Match.Energy.StageIncreaseEnergy((FInt)10);
        Assert.Empty(gains);
        Match.Energy.CommitIncreaseEnergy((FInt)10);

        // The gain of 10 and its bonus of 10 * 410 arrive as two events. Sorting makes their order
        // irrelevant, and a bonus on the bonus would add a third value.
        Assert.Equal([4100, 40960], gains.Order());
    }

    [Fact]
    public void Energy_power_follows_the_energy_through_its_bands()
    {
        Start(CardId.EnergyPower, ("Damage Increase", 0.1));
        var hero = Match.Place(CardId.Crusader, 1);
        Assert.Equal((UnitAttributeModifierType.Damage, 410 / 4096.0), BoostOf(hero));

        (int, int)[] table =
        [
            (1000, 4100),
            (9999, 40995),
            (10_000, 40989),
            (50_000, 59217),
            (100_000, 81989),
            (1_000_000, 163809),
            (1_000_000_000, 1312000),
            (-100, -410),
        ];
        // The second number is the raw bonus: in the first band 410 for each 100 energy, so 1000
        // gives 4100, about +100%. At 10,000 the next band starts a little lower than 9999 ended,
        // and negative energy lowers the damage.
        foreach (var (energy, raw) in table)
        {
            Match.SetEnergy(energy);
            Assert.Equal(hero.GetAttributeValue("Damage") * (1 + FInt.Create(raw, NeedsShifting: false)), hero.Damage);
        }
    }

    [Fact]
    public void Cheaper_heroes_cost_nine_more_each()
    {
        Start(CardId.CheaperHeroes, ("Energy Increment", 9));
        Assert.Equal("9", Game.TextOf("PurchaseUnitButton/Price"));
        for (var purchase = 0; purchase < 4; purchase++)
            Match.Actor.TryPurchaseNextUnit();
        // The four heroes cost 9 + 18 + 27 + 36 = 90 of the 100 energy, and the fifth would cost
        // 45.
        Assert.Equal((10, 45), (Energy, Board.UnitPurchaseCost.IntValue));
    }

    [Fact]
    public void Boss_health_is_taken_from_big_monsters_only_and_booked_as_the_cards_damage()
    {
        Start(CardId.BossHealth, ("Health Reduction", 0.3));

        var normal = Match.Spawn();
        var boss = Match.Monsters.SpawnBoss(BossId.Jester, (FInt)50_000);

        Assert.Equal(normal.MaxHealth, normal.Health);
        // 0.3 is stored as 1229 / 4096, and 50,000 times that is 15,002.44140625.
        Assert.Equal(50_000 - 15_002.44140625, boss.Health.ToDouble());
        Assert.Equal(15_002.44f, Match.Player.ZoneStats.DamageForCardId[CardId.BossHealth], 0.01);
    }

    [Fact]
    public void Crit_chance_is_handed_to_every_hero()
    {
        Start(Deck(CardId.EnhancedCritChance, ("Crit Chance Increase", 0.05)), new() { Crits = true });
        // The card's 0.05 is raw 205; the other half of the 410 is the hero's own chance.
        Assert.Equal(410, Match.Place(CardId.Crusader, 1).CritChance.RawValue);
    }

    [Fact]
    public void Crit_damage_is_added_to_the_multiplier_once()
    {
        Start(CardId.EnhancedCritDamage, ("Crit Damage Increase", 0.5));
        var hit = Match.SpawnDummy().TakeDamage(new(Match.Player, null, (FInt)100) { IsCrit = true });
        // 100 * (2 + 0.5) = 250; adding the bonus twice would give 300.
        Assert.Equal((FInt)250, hit.DamageTaken);
    }

    [Theory]
    [InlineData(MonsterType.Fast, 1_000_000, false, true, 1)]
    [InlineData(MonsterType.Normal, 1_000_000, true, false, 1)]
    [InlineData(MonsterType.MiniBoss, 1_000_000, false, false, 1)]
    [InlineData(MonsterType.Normal, 1, false, true, 0)]
    public void Instakill_draws_for_every_survivor_of_a_hit_and_kills_only_small_unshielded_ones(
        MonsterType type,
        int health,
        bool shielded,
        bool dies,
        int dice
    )
    {
        // A chance above 1 lets any die succeed, so a survivor is spared by its type or shield and
        // not by luck.
        Start(CardId.Instakill, ("Trigger Chance", 2));
        var monster = Match.SpawnDummy(health, walked: 60, type);
        if (shielded)
            monster.AddShield((FInt)10);
        var wasHit = false;
        Match.Monsters.MonsterHitByProjectile += (_, _) => wasHit = true;
        Match.Place(CardId.Crusader, 1);

        Match.TickUntil(() => wasHit);

        Assert.Equal((dies, dice), (monster.IsDead, CountDice()));
        // The monster with 1 health dies of the hit itself: no die is drawn and the kill is not
        // credited to the card.
        Assert.Equal(dies && dice > 0, Match.Player.ZoneStats.MonsterKillsForCardId.ContainsKey(CardId.Instakill));
    }

    [Theory]
    [InlineData(2, CardId.Crusader)]
    [InlineData(0, CardId.Blaze)]
    public void Primary_spawn_draws_one_die_for_a_next_hero_that_is_not_the_primary(double chance, CardId next)
    {
        Start(CardId.PrimarySpawn, ("Increased Chance", chance));

        Board.SetNextUnit(CardId.Crusader);
        // The first call sets the primary hero and draws nothing, so the single die belongs to
        // this one. Chance 2 turns Blaze into Crusader, chance 0 leaves it.
        Board.SetNextUnit(CardId.Blaze);

        Assert.Equal((next, 1), (Board.NextUnit, CountDice()));
    }

    [Fact]
    public void Primary_merges_rewards_each_new_highest_tier_once()
    {
        Start(CardId.PrimaryMerges);
        Assert.Equal("T1", ButtonText);
        var square = 0;

        foreach (
            var (tier, card, result, badge) in new[]
            {
                (1, CardId.Crusader, 3, "T2"),
                (1, CardId.Merlin, 2, "T2"),
                (3, CardId.Crusader, 5, "T4"),
                (6, CardId.Crusader, 7, "T7"),
            }
        )
        {
            // Decides what an unrewarded merge becomes, so that a Crusader in the result can only
            // come from the card.
            Board.SetNextUnit(CardId.Merlin);
            Match.Place(CardId.Blaze, 15, tier);
            Match.Place(CardId.Blaze, ++square, tier);
            Match.Actor.TryMergeUnits(15, square, CardId.None);
            // The badge keeps the tier of the plain merge, not the rewarded one: two tier 1 heroes
            // make tier 2 and are lifted to 3, yet it reads T2. The second such merge is therefore
            // no record, and at tier 7 there is no further tier to add.
            Assert.Equal(
                (card, result, badge),
                (Match.HeroAt(square)!.CardId, Match.HeroAt(square)!.MergeTier, ButtonText)
            );
        }
    }
}
