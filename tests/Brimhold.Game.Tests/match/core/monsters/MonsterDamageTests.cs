/*
 * Pins down what a hit does to a monster: how much health it takes, which events follow, and how
 * shields, damage over time and area queries behave. The constructor starts a match with one card,
 * then a test spawns monsters, hits them and moves time on with Tick, twenty ticks to a second.
 * Monsters have 1000 health unless a test asks for another amount. They come from a pool, so an
 * instance can return as a new monster with a new id, and several tests lean on that.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class MonsterDamageTests : ArenaTests
{
    public MonsterDamageTests() => Start(Ash);

    [Fact]
    public void An_overkill_takes_only_what_was_left_and_the_events_come_in_order()
    {
        // The handlers write into one shared list, so the test sees the order across the monster's
        // own events and those of its manager.
        var (monster, events) = (Spawn(health: 50), new List<string>());
        monster.Killed += () => events.Add("Killed");
        Monsters.MonsterKilled += _ => events.Add("MonsterKilled");
        monster.Destroyed += () => events.Add("Destroyed");
        Monsters.SpawnedMonstersChanged += () => events.Add("Changed");
        Monsters.MonsterTookDamage += _ => events.Add("TookDamage");

        // 80 damage against 50 health takes 50 and hands back the other 30 as unapplied.
        var hit = Hit(monster, 80);
        Assert.Equal(
            ((FInt)80, (FInt)50, (FInt)30, true),
            (hit.TargetDamage, hit.DamageTaken, hit.UnappliedDamage, hit.KilledMonster)
        );
        // A dead monster can't be hit again. This second hit must also raise no event, since the
        // list is compared only after it.
        Assert.False(Hit(monster, 1).WasHit);
        Assert.Equal(["Killed", "MonsterKilled", "Destroyed", "Changed", "TookDamage"], events);
    }

    [Fact]
    public void Crit_and_broken_armour_multiply_and_the_number_shows_it()
    {
        Zone.CritMultiplier = FInt.Create(1.5);
        var monster = Spawn(health: 2000);
        monster.AddArmorReduction(FInt.Create(0.25));
        // The two multipliers compound: 100 x 1.5 x 1.25 = 187.5.
        Assert.Equal(FInt.Create(187.5), monster.TakeDamage(new(Zone, null, (FInt)100) { IsCrit = true }).DamageTaken);

        Tick(2);
        // The popup drops the fraction, while the health label shows what is left, 2000 - 187.5 =
        // 1812.5, shortened to 1.8K.
        Assert.Equal("187", Game.TextOf("DamagePopup"));
        Assert.Equal("1.8K", monster.Node.FindBelow<Label>()!.Text);
        Tick(20);
        Assert.Empty(Game.FindAll<DamagePopup>());
    }

    [Fact]
    public void A_shield_blocks_everything_and_runs_down_only_from_the_first_hit()
    {
        var monster = Spawn();
        monster.AddShield(FInt.OneF);
        // Twice the shield's duration passes without a hit, which must not use it up.
        Tick(40);
        // Even an instant kill is blocked, and as the first hit it starts the countdown. The
        // shield still holds 20 ticks later and is gone one tick after that.
        Assert.False(monster.Instakill(Zone, null, None).WasHit);
        Tick(20);
        Assert.False(Hit(monster, 1).WasHit);
        Tick();
        Assert.True(Hit(monster, 1).WasHit);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_shield_without_time_blocks_only_the_tick_of_its_first_hit(int seconds)
    {
        var monster = Spawn();
        monster.AddShield((FInt)seconds);
        Tick(40);
        // Both hits land in the same tick. The first uses the shield up, yet the second is still
        // blocked, because the shield goes only with the next tick.
        Assert.False(Hit(monster, 1).WasHit);
        Assert.False(Hit(monster, 1).WasHit);
        Tick();
        Assert.True(Hit(monster, 1).WasHit);
    }

    [Fact]
    public void A_pooled_monster_keeps_nothing_of_its_last_life()
    {
        var (monster, heard) = (Spawn(), false);
        var oldId = monster.Id;
        // This handler belongs to the first life. It must hear neither the removal below nor the
        // kill in the second life.
        monster.Killed += () => heard = true;
        Hit(monster, 1);
        // Effects of 60 seconds would easily outlast the test, so anything left over from the
        // first life would show up below.
        monster.AddShield((FInt)60);
        monster.AddSlow(FInt.Create(0.3));
        monster.TriggerDaze((FInt)60);
        monster.TriggerReverse((FInt)60);
        Monsters.DestroyMonster(monster, roundEnding: true);

        // The pool returns the same instance. Code that holds on to a monster must therefore
        // compare ids, and the old id has to count as destroyed.
        Assert.Same(monster, Spawn());
        Assert.True(monster.IsDestroyed(oldId));
        Assert.Equal(
            ((FInt)2, false, false),
            (monster.MoveSpeed, monster.IsReversed, monster.LastMonsterHitResult.WasHit)
        );
        // The new one second shield starts its countdown with this hit and is over after 21 ticks.
        // Had the old 60 second shield survived, it would block the killing blow below.
        monster.AddShield(FInt.OneF);
        Hit(monster, 1);
        Tick(21);
        Assert.True(Hit(monster, 5000).KilledMonster);
        Assert.False(heard);
    }

    [Fact]
    public void Damage_over_time_comes_in_equal_parts_and_ends_with_the_monster()
    {
        var (hero, survivor, victim, start) = (Place(Ash), Spawn(), Spawn(health: 3), Frame);
        var (frames, finishes) = (new List<int>(), new List<(Monster, int)>());
        Monsters.MonsterTookDamage += _ => frames.Add(Frame - start);
        // 10 damage over 2 seconds at half second intervals makes four parts of 2.5, due 10, 20,
        // 30 and 40 frames after the start.
        foreach (var monster in (Monster[])[survivor, victim])
            monster.TakeDamageOverTime(
                Zone,
                hero,
                (FInt)10,
                () => false,
                (FInt)2,
                FInt.Create(0.5),
                done => finishes.Add((done, Frame - start))
            );

        Tick(50);
        // Both monsters are hit at 10 and 20. The victim has 3 health, so its second part kills it
        // and the survivor alone is hit at 30 and 40.
        Assert.Equal([10, 10, 20, 20, 30, 40], frames);
        // The finish callback runs for the survivor only; a monster that dies on the way never
        // reports one.
        Assert.Equal([(survivor, 40)], finishes);
        Assert.Equal((FInt)990, survivor.Health);
    }

    [Fact]
    public void A_damage_over_time_started_by_the_finish_of_another_deals_its_own_parts_and_not_the_others()
    {
        // Its finish and its last part fall in one frame. Behind these later callbacks the finish runs first, and starts
        // the next one while a part of this one still waits.
        var (hero, monster, started) = (Place(Ash), Spawn(health: 2000), 0);
        // These items do nothing themselves. They fall due at frames 30 to 32, after the first run
        // has ended at frame 20, and are there only to shape the queue.
        for (var i = 0; i < 20; i++)
            GameAssets.GameLoop.AddQueueItem(Frame + 30 + i % 3, _ => { });
        Start((FInt)10);
        Tick(100);

        // Two parts to a run: 10 gives 5 and 5, 100 gives 50 and 50, 1000 gives 500 and 500. A
        // part that picked up the next run's damage would break this list.
        Assert.Equal([5, 5, 50, 50, 500, 500], Damages);

        void Start(FInt damage)
        {
            // Lets three runs through. The finish of the third calls Start once more, which then
            // does nothing. The three runs add up to 1110 damage, so the monster with 2000 health
            // survives them.
            if (started++ < 3)
                monster.TakeDamageOverTime(
                    Zone,
                    hero,
                    damage,
                    () => false,
                    FInt.OneF,
                    FInt.Create(0.5),
                    _ => Start(damage * 10)
                );
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Damage_over_time_without_an_interval_has_no_parts_but_still_ends(int interval)
    {
        var hasEnded = false;
        Spawn()
            .TakeDamageOverTime(Zone, Place(Ash), (FInt)10, () => false, (FInt)2, (FInt)interval, _ => hasEnded = true);

        // The two second duration alone decides the end, at 40 ticks, even when the interval
        // yields no parts.
        Assert.Equal(40, TickUntil(() => hasEnded));
        Assert.Empty(Hits);
    }

    [Fact]
    public void An_area_holds_the_live_monsters_of_the_side_by_id_each_knows_it_and_a_splash_spares_the_newly_spawned()
    {
        var far = Spawn();
        // Gives the first monster time to walk well beyond the radius of 1 used below.
        Tick(60);
        var (reused, centre) = (Spawn(), Spawn());
        // Returns the instance to the pool, so the next Spawn hands it out again under a newer id.
        // It must then be listed after centre, in its new place.
        Monsters.DestroyMonster(reused, roundEnding: true);
        var neighbour = Spawn();
        var fake = Monsters.SpawnFakeMonster(centre.Node.Position);
        // Switching the collider off and on makes centre leave and re-enter the area, which must
        // not move it behind neighbour in the result.
        centre.Node.Get<BoxCollider>().Enabled = false;
        centre.Node.Get<BoxCollider>().Enabled = true;
        Tick();
        // Spawned after the last tick, so the area query already finds it but the splash below
        // must pass it over.
        var newcomer = Spawn();

        Assert.Equal(
            [centre, neighbour, newcomer],
            Monster.GetMonstersInRadius(Zone.Side, centre.Node.Position, FInt.OneF)
        );
        Assert.Empty(Monster.GetMonstersInRadius(ZoneSide.Opponent, centre.Node.Position, FInt.OneF));
        // The list query and the single monster check must agree for both sides. Distinct is
        // needed because reused and neighbour are the same instance.
        foreach (var side in new[] { Zone.Side, ZoneSide.Opponent })
            Assert.Equal(
                Monster.GetMonstersInRadius(side, centre.Node.Position, FInt.OneF),
                new[] { far, reused, centre, neighbour, newcomer, fake }
                    .Distinct()
                    .Where(monster => monster.IsInRadius(side, centre.Node.Position, FInt.OneF))
                    .OrderBy(monster => monster.Id)
            );
        centre.ApplySplashDamage(Zone, null, FInt.OneF, (FInt)7, () => false, includeSelf: false);
        // Only neighbour loses the 7: far is out of reach, centre is left out by includeSelf, and
        // newcomer has only just spawned.
        Assert.Equal([1000, 1000, 993, 1000], Healths(far, centre, neighbour, newcomer));
    }

    [Fact]
    public void A_query_by_position_agrees_with_the_plain_one_within_its_square_as_monsters_walk_leave_and_come_back()
    {
        var (walkers, reach) = (Enumerable.Range(0, 6).Select(_ => Spawn()).ToList(), FInt.OneF);
        // A round replaces one walker, so the walkers end up strung out along the path at steps of
        // 7 x 408 / 4096, about 0.7, with some inside the radius of 1 and some outside.
        for (var round = 0; round < 4; round++)
        {
            Tick(7);
            Monsters.DestroyMonster(walkers[round], roundEnding: true);
            walkers[round] = Spawn();
            var centre = walkers[round + 1].FixedPosition;
            // The plain query is cut down to the square first, because the query by position looks
            // no further than that. The order has to match as well as the members.
            Assert.Equal(
                Monster
                    .GetMonstersInRadius(Zone.Side, centre.ToPoint(), FInt.OneF)
                    .Where(monster => Near(monster.FixedPosition, centre)),
                Monster.GetMonstersInRadius(Zone.Side, centre, reach, FInt.OneF, [], where: null)
            );
        }

        // The limits are strict: a monster exactly at the reach on either axis is outside.
        bool Near(FPoint position, FPoint centre) =>
            FInt.Abs(position.X - centre.X) < reach && FInt.Abs(position.Y - centre.Y) < reach;
    }
}
