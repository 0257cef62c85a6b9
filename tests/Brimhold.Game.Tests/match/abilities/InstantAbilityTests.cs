/*
 * Covers abilities that work at once when their button is pressed: the energy pack, the timed
 * boosts, the mini boss, the blizzard and the meteor. The tests set card attributes through Start,
 * wait out the cooldown, activate by click or through the actor, and then count ticks until the
 * effect ends or the button returns. Expected counts come from fixed-point time, where a tick adds
 * 204 raw units and a second is 4096, so one second takes 21 ticks and not 20. Changing the tick
 * step or its rounding shifts nearly all of these numbers.
 */
namespace Brimhold.Tests;

public sealed class InstantAbilityTests : AbilityTests
{
    [Fact]
    public void The_energy_pack_grows_along_its_table_and_stays_at_the_last_entry()
    {
        Start(CardId.EnergyPack);
        var pack = (EnergyPackAbility)Ability;
        Assert.False(Match.Actor.TryActivateAbility());
        Assert.True(IsGrey);
        // Three seconds are 12,288 raw units, which 61 steps of 204 reach first; one of them has
        // already passed when the counting starts.
        Assert.Equal(60, TickUntilReady());
        Assert.Equal("5", ButtonText);

        Game.Click(Button);
        Assert.Equal((105, "0"), (Energy, ButtonText));

        TickUntilReady();
        // The pack was emptied by the click and has refilled to its first entry, so the count
        // resumes at the 61 ticks of three seconds.
        var ticks = 61;
        foreach (
            var (seconds, amount) in new[]
            {
                (4, 5),
                (7, 10),
                (10, 20),
                (60, 205),
                (1024, 8190),
                (1200, 10_065),
                (1300, 10_065),
            }
        )
        {
            // The count carries on from row to row, so the rows must stay in ascending time. For 4
            // seconds it stops at 81 ticks, as 81 * 204 = 16,524 is the first multiple to reach
            // 16,384.
            for (; ticks * 204 < seconds * 4096; ticks++)
                pack.DoFixedUpdate();
            Assert.Equal(amount, pack.EnergyAmount);
        }
    }

    [Theory]
    [InlineData(CardId.EnhancedAttackSpeed, "Attack Speed Increase", UnitAttributeModifierType.AttackSpeed)]
    [InlineData(CardId.EnhancedAttackDamage, "Damage Increase", UnitAttributeModifierType.Damage)]
    public void A_timed_boost_reaches_old_and_new_heroes_for_201_ticks_and_then_cools_down_for_603(
        CardId card,
        string attribute,
        UnitAttributeModifierType stat
    )
    {
        Start(card, (attribute, 1), ("Duration", 10), ("Cooldown", 30));
        var old = Match.Place(CardId.Crusader, 1);
        var plain = (old.Damage, old.SecondsPerAction);
        Assert.Equal((true, "0:30"), (IsGrey, ButtonText));
        TickUntilReady();

        Assert.True(ActivateInTick());
        var late = Match.Place(CardId.Blaze, 2);

        // The second hero was placed after the activation, so the boost has to be given to
        // newcomers as well as to those on the board.
        Assert.All([old, late], hero => Assert.Equal((stat, 1.0), BoostOf(hero)));
        Assert.NotEqual(plain, (old.Damage, old.SecondsPerAction));
        Assert.Equal((false, false, "0:10"), (IsGrey, IsClickable, ButtonText));
        Assert.False(Match.Actor.TryActivateAbility());
        // Ten seconds are 40,960 raw units, or 201 steps of 204. The 603 ticks of the 30 second
        // cooldown are counted only from the end of the boost, so the two waits add up.
        Assert.Equal(201, Match.TickUntil(() => BoostOf(late) is null));
        Assert.Equal(plain, (old.Damage, old.SecondsPerAction));
        Assert.Equal(603, TickUntilReady());
    }

    [Fact]
    public void An_idle_phase_stops_the_cooldown_but_not_a_boost()
    {
        Start(CardId.EnhancedAttackSpeed, ("Duration", 1), ("Cooldown", 1));
        var hero = Match.Place(CardId.Crusader, 1);
        TickUntilReady();
        ActivateInTick();

        GameAssets.PVPRoundManager.StartBossPhase();
        // Boost and cooldown last 21 ticks each, so 60 ticks would be enough for both if the
        // cooldown ran on in the boss phase.
        Match.Tick(60);

        Assert.Null(BoostOf(hero));
        Assert.False(Ability.CanBeActivated);
    }

    [Fact]
    public void The_mini_boss_needs_its_cooldown_and_its_price_and_pays_at_the_opponents_cost()
    {
        Start(CardId.SpawnMiniBoss, ("Cooldown", 30), ("Energy Cost", 25));
        Assert.Equal("0:30", ButtonText);
        Match.SetEnergy(24);
        // During the cooldown the price is added to the text only while the energy falls short of
        // it: at 100 energy the button showed the time alone.
        Assert.Equal("0:30 25", ButtonText);
        Match.Tick(601);
        Match.SetEnergy(25);
        // The price is covered, so this refusal comes from the cooldown. The attempt takes a tick
        // itself, which completes the 603 ticks of 30 seconds, and the next refusal is due to the
        // energy alone.
        Assert.False(ActivateInTick());
        Match.SetEnergy(24);
        Assert.False(Match.Actor.TryActivateAbility());
        Match.SetEnergy(25);
        Assert.Equal("25", ButtonText);

        Game.Click(Button);
        Assert.Equal(0, Energy);
        Match.Kill(Assert.Single(Match.Opponent.MonsterManager.SpawnedMonsters));

        // The opponent earns the kill as any other, and loses it again.
        Assert.Equal((50, 100), (Energy, Match.Opponent.EnergyManager.CurrentEnergy.IntValue));
    }

    [Fact]
    public void In_the_third_round_the_mini_boss_costs_75_and_the_opponents_boss_health_shortens_it()
    {
        StartAgainst(
            Deck(CardId.SpawnMiniBoss, ("Cooldown", 0), ("Energy Cost", 25)),
            Deck(CardId.BossHealth, ("Health Reduction", 0.3))
        );
        // Two finished boss phases lead to round three, where the base price of 25 and the base
        // reward of 50 are both tripled. Both zones must lose their boss before the next round can
        // be awaited.
        for (var round = 1; round < 3; round++)
        {
            GameAssets.PVPRoundManager.StartBossPhase();
            Match.TickUntil(() => Match.Monsters.HasSpawnedMonsters);
            foreach (var zone in Match.Manager.Zones)
                Match.Kill(zone.MonsterManager.SpawnedMonsters[0]);
            Match.TickToNextRound();
        }
        // Short of the price once the cooldown is over, the button shows nothing but its grey.
        Match.SetEnergy(74);
        Assert.Equal(("", true, false), (ButtonText, IsGrey, Match.Actor.TryActivateAbility()));
        Match.SetEnergy(75);
        Assert.Equal("75", ButtonText);
        Match.SetEnergy(200, Match.Opponent);

        Game.Click(Button);
        var miniBoss = Assert.Single(Match.Opponent.MonsterManager.SpawnedMonsters);
        // Computed in fixed point like the game does it, because 0.3 has no exact raw value and a
        // decimal literal would be slightly off.
        Assert.Equal(miniBoss.MaxHealth - miniBoss.MaxHealth * FInt.Create(0.3), miniBoss.Health);
        Match.Kill(miniBoss);

        // The opponent earns 150 for the kill, and pays them over.
        Assert.Equal((150, 200), (Energy, Match.Opponent.EnergyManager.CurrentEnergy.IntValue));
    }

    [Fact]
    public void A_mini_boss_at_the_gate_pays_its_sender_nothing_and_nor_does_its_next_life()
    {
        Start(CardId.SpawnMiniBoss, ("Cooldown", 0), ("Energy Cost", 25));
        Match.Actor.TryActivateAbility();

        Match.Opponent.MonsterManager.SpawnedMonsters[0].HitGate();
        // A claim to the reward that outlived the first mini boss would pay the sender here; 75 is
        // the opening 100 less the price of 25.
        Match.Kill(Match.Spawn(MonsterType.MiniBoss, zone: Match.Opponent));

        Assert.Equal(75, Energy);
    }

    [Fact]
    public void No_mini_boss_is_sent_between_rounds_and_its_price_rises_with_them()
    {
        Start(CardId.SpawnMiniBoss, ("Cooldown", 0), ("Energy Cost", 25));
        var rounds = GameAssets.PVPRoundManager;
        // Fixes which boss comes, so the phase does not depend on a draw.
        rounds.NextBoss = new BossData(BossId.Jester);
        rounds.StartBossPhase();
        Match.Tick();
        Assert.True(IsGrey && !Match.Actor.TryActivateAbility());

        // The button is blocked before the boss appears and after it has died, but not during the
        // fight itself.
        Match.TickUntil(() => Match.Monsters.HasSpawnedMonsters);
        Assert.True(IsClickable);
        foreach (var zone in Match.Manager.Zones)
            Match.Kill(zone.MonsterManager.SpawnedMonsters[0]);
        Match.Tick();
        Assert.True(IsGrey && !Match.Actor.TryActivateAbility());

        Match.TickToNextRound();
        Assert.Equal((true, "50"), (IsClickable, ButtonText));
    }

    [Fact]
    public void The_mini_boss_button_comes_back_when_the_host_never_answers()
    {
        StartAsClient(CardId.SpawnMiniBoss, ("Cooldown", 0));
        Game.Click(Button);
        // The client stages the use and gets no reply, so the button must free itself after about
        // two seconds of ticks.
        Assert.InRange(Match.TickUntil(() => IsClickable), 39, 40);
        Assert.False(IsGrey);
    }

    [Fact]
    public void The_blizzard_hurts_slows_and_freezes_its_own_side_and_is_ready_302_ticks_later()
    {
        Start(CardId.Blizzard, ("Cooldown", 15), ("Damage Percent", 0.25), ("Freeze Duration", 3));
        TickUntilReady();
        Monster[] struck =
        [
            Match.Spawn(health: 4096),
            Match.Spawn(MonsterType.MiniBoss, 4096),
            Match.Spawn(health: 4096),
        ];
        var spared = Match.Spawn(health: 4096, zone: Match.Opponent);
        struck[2].AddShield((FInt)10);

        Assert.True(ActivateInTick());

        // The normal monster loses a quarter, 1024. The mini boss loses only a tenth, rounded to
        // 410, the shielded one keeps its health, and the one on the other side is not touched.
        Assert.Equal([3072, 4096 - 410, 4096, 4096], struck.Append(spared).Select(monster => monster.Health.IntValue));
        Assert.All(struck, monster => Assert.True(monster.IsStoppedInPlace));
        // The activating tick and these 60 make the 61 ticks of a three second freeze; the
        // slowdown outlasts it.
        Assert.Equal(60, Match.TickUntil(() => !struck[0].IsStoppedInPlace));
        Assert.All(struck, monster => Assert.Equal(monster.MinMoveSpeed, monster.MoveSpeed));
        Assert.Equal(40, Match.TickUntil(() => !Game.FindAll<Snowstorm>().Any()));
        // The cooldown has run since the activation: one tick for that, then 60 and 40 in the
        // waits above, which leaves 201 of 302.
        Assert.Equal(302 - 1 - 100, TickUntilReady());
    }

    [Theory]
    [InlineData(ZoneSide.Player)]
    [InlineData(ZoneSide.Opponent)]
    public void The_meteor_lands_eight_ticks_later_where_the_first_monster_stood(ZoneSide side)
    {
        Start(CardId.MeteorShower, ("Cooldown", 0), ("Damage Percent", 0.25), ("Radius", 1));
        var zone = Match.Manager.GetZoneBySide(side);
        var first = Match.SpawnDummy(walked: 100, zone: zone);
        var big = Match.SpawnDummy(1000, walked: 110, MonsterType.MiniBoss, zone);
        var far = Match.SpawnDummy(zone: zone);
        Match.Tick();
        // Goes through the zone's own actor, as the button would serve only the local player.
        Assert.True(Match.ActorOf(zone).TryActivateAbility());

        Match.Tick(8);
        // Still alive after eight ticks, so the hit belongs to the ninth and not to the moment of
        // the cast.
        Assert.False(first.IsDead);
        Match.Tick();

        Assert.Equal((true, 750, far.MaxHealth), (first.IsDead, big.Health.IntValue, far.Health));
        Assert.Equal((CardId.MeteorShower, true), (big.LastMonsterHitResult.CardId, Camera.Shake != Vector2.Zero));
        Match.TickUntil(() => !Game.FindAll<Meteor>().Any(), atMost: 30);
        // Waiting until the meteor is gone shows that it strikes once: a second hit would take the
        // mini boss below 750.
        Assert.Equal(750, big.Health.IntValue);
    }

    [Fact]
    public void Without_monsters_the_meteor_flies_to_the_spawn_hole()
    {
        Start(CardId.MeteorShower, ("Cooldown", 0), ("Radius", 1));
        Game.Click(Button);
        // Spawned after the click, so the meteor cannot have aimed at it and must have been sent
        // to the place where monsters enter.
        var newcomer = Match.SpawnDummy();
        Match.TickUntil(() => newcomer.IsDead, atMost: 9);
    }
}
