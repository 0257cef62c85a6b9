/*
 * Checks a hero on the board: how its stats are put together, which heroes may merge, when it
 * shoots, and what sleep and removal do to it. Values are often compared as raw fixed point
 * numbers, where 4096 is one and a tick adds 204. Tests that count shots set the attack speed in
 * Start, so that the interval is known.
 */
using static Brimhold.Cards.CardId;
using static Brimhold.UnitAttributeModifierType;

namespace Brimhold.Tests;

public sealed class UnitTests : ArenaTests
{
    [Fact]
    public void Stats_add_up_base_energy_level_and_tier()
    {
        Start(Ash, ("Attack Speed", 1));
        var damage = Attribute(Ash, "Damage");
        // The tables hold what a level adds to the base of 100. Tier 3 gives 100 + 0 + 3 = 103,
        // and energy level 2 then makes it 123.
        damage.EnergyLevels = new() { [1] = 0, [2] = 20 };
        damage.MergeTiers = new() { [3] = 3 };

        var hero = Place(Ash, tier: 3);
        // The interval of one second is divided by the tier: 4096 / 3 = 1365.
        Assert.Equal((103, 1365, 82), (hero.Damage.IntValue, hero.SecondsPerAction.RawValue, hero.CritChance.RawValue));
        // An unknown attribute name reads as zero and doesn't throw.
        Assert.Equal(FInt.Zero, hero.GetAttributeValue("No Such Number"));

        Zone.EnergyManager.IncreaseEnergy((FInt)100);
        Assert.True(Zone.UnitManager.TryEnergyBoost(Ash, CommitType.Commit));
        Assert.Equal(123, hero.Damage.IntValue);
        Assert.Equal($"Ash {hero.Id} | Client {Zone.ClientId} | Square 1 | T3 | E2", hero.ToString());
    }

    /// <summary>
    /// Damage starts at 100 x 4096 = 409600 raw. Two cards with 0.25 give x 1.25 x 1.25 = 640000;
    /// the same card twice gives only its stronger bonus, in either order. Attack speed divides the
    /// interval, 4096 / 1.25 = 3276, and its reduction multiplies it, 4096 x 1.5 = 6144.
    /// </summary>
    [Theory]
    [InlineData(Damage, Crown, 0.25, Halo, 0.25, 640000)]
    [InlineData(Damage, Crown, 0.25, Crown, 0.25, 512000)]
    [InlineData(Damage, Crown, 0.25, Crown, 0.5, 614400)]
    [InlineData(Damage, Crown, 0.5, Crown, 0.25, 614400)]
    [InlineData(AttackSpeed, Crown, 0.25, Halo, 0, 3276)]
    [InlineData(AttackSpeed, Crown, 1, Halo, 1, 1024)]
    [InlineData(AttackSpeedReduction, Crown, 0.5, Halo, 0, 6144)]
    public void Modifiers_multiply_between_cards_and_the_strongest_of_one_card_counts(
        UnitAttributeModifierType type,
        CardId firstCard,
        double first,
        CardId secondCard,
        double second,
        long expectedRaw
    )
    {
        Start(Ash, ("Attack Speed", 1));
        var hero = Place(Ash);
        // A modifier of the same source, card and type replaces the earlier one, so the 9 must
        // leave no trace in the result.
        hero.ApplyAttributeModifier(new(100, firstCard, type, FInt.Create(9.0)));
        hero.ApplyAttributeModifier(new(100, firstCard, type, FInt.Create(first)));
        hero.ApplyAttributeModifier(new(101, secondCard, type, FInt.Create(second)));
        Assert.Equal(expectedRaw, (type == Damage ? hero.Damage : hero.SecondsPerAction).RawValue);

        hero.RemoveAttributeModifiersBySourceId(100);
        hero.RemoveAttributeModifiersBySourceId(101);
        Assert.Equal(((FInt)100, FInt.OneF), (hero.Damage, hero.SecondsPerAction));
    }

    /// <summary>
    /// The order of the pair matters, as the source is dropped on the target. Ordinary heroes need
    /// the same card and tier, and tier 7 is the top for them. The special cards bend this: Pixie
    /// may be dropped on Ash but not the other way round, while Shifter works both ways.
    /// </summary>
    [Theory]
    [InlineData(Ash, 2, Ash, 2, true)]
    [InlineData(Ash, 2, Ash, 3, false)]
    [InlineData(Ash, 7, Ash, 7, false)]
    [InlineData(Ash, 1, Crusader, 1, false)]
    [InlineData(Pixie, 1, Ash, 1, true)]
    [InlineData(Ash, 1, Pixie, 1, false)]
    [InlineData(Shifter, 1, Ash, 1, true)]
    [InlineData(Ash, 1, Shifter, 1, true)]
    [InlineData(Camo, 7, Ash, 7, true)]
    [InlineData(Ash, 7, Altar, 1, true)]
    [InlineData(Altar, 7, Altar, 1, false)]
    public void Who_may_be_dropped_on_whom(CardId source, int sourceTier, CardId target, int targetTier, bool allowed)
    {
        Start([source, target]);
        var (dropped, other) = (Place(source, tier: sourceTier), Place(target, tier: targetTier));
        Assert.Equal(allowed, dropped.CanMergeWith(other));
        // The same card and tier aren't enough: a hero can't merge with itself.
        Assert.False(dropped.CanMergeWith(dropped));
    }

    [Fact]
    public void The_first_shot_comes_at_a_drawn_phase_and_the_rest_at_the_interval()
    {
        Start(Ash, ("Attack Speed", 1));
        var hero = Place(Ash);
        var (timer, shots) = (hero.BasicAttack!.ActionExecutor, new List<int>());
        hero.BasicAttack.ProjectileSent += _ => shots.Add(Frame);
        // Without a monster nothing is shot, however much time passes.
        Tick(30);
        Assert.Empty(shots);

        Spawn(health: 100_000);
        Tick();
        var (acquiredAt, phase) = (Frame, timer.SecondsSinceLastExecution.RawValue);
        // The starting phase is drawn from the first three quarters of the interval, 3072 of 4096.
        Assert.InRange(phase, 0, 3072);
        TickUntil(() => shots.Count == 6);
        // Shot n comes on the first tick at which phase and elapsed time reach n intervals. With
        // phase 0 the first needs 4096 / 204, rounded up to 21 ticks, and the sixth 121 rather
        // than 126, because the remainder carries over.
        Assert.Equal(
            Enumerable.Range(1, 6).Select(shot => acquiredAt + (int)Math.Ceiling((shot * 4096 - phase) / 204.0)),
            shots
        );
    }

    [Fact]
    public void An_interval_shorter_than_a_tick_fires_several_times_and_one_of_nothing_never()
    {
        Start(Ash);
        var (hero, offsets) = (Place(Ash), new List<long>());
        var timer = new UnitActionExecutor(hero, offset => offsets.Add(offset.RawValue), Raw(100));
        var phase = timer.SecondsSinceLastExecution.RawValue;
        timer.DoFixedUpdate();
        // A tick of 204 holds two intervals of 100. The callback gets the time since the shot was
        // due: phase + 204 - 100 for the first and 100 less for the second.
        Assert.Equal([phase + 104, phase + 4], offsets);

        // An interval this close to zero counts as none; otherwise one tick would fire 68 times.
        timer.Interval = Raw(3);
        timer.DoFixedUpdate();
        Assert.Equal(2, offsets.Count);
    }

    [Fact]
    public void A_sleeping_hero_is_grey_and_neither_shoots_nor_merges_until_it_wakes()
    {
        Start(Ash, ("Attack Speed", 0.2f));
        var (hero, twin) = (Place(Ash), Place(Ash));
        hero.SleeperSilence((FInt)2, overlay: null);
        // A second sleep during the first doesn't prolong it, so the hero wakes after 2 seconds,
        // at tick 40, and not after 9.
        hero.SleeperSilence((FInt)9, overlay: null);
        Spawn(health: 100_000);
        Tick(39);
        Assert.True(hero.Figure.Node.Greyscale && hero.IsNotDraggable && !twin.CanMergeWith(hero));
        // The twin is awake and shoots, so only hits that come from the sleeper count here.
        Assert.DoesNotContain(Hits, hit => hit.SourceUnit == hero);

        Tick();
        Assert.False(hero.Figure.Node.Greyscale || hero.IsNotDraggable || !twin.CanMergeWith(hero));
        TickUntil(() => Hits.Exists(hit => hit.SourceUnit == hero));
    }

    [Fact]
    public void A_hero_whose_node_is_destroyed_still_leaves_the_board_in_order()
    {
        Start(Ash);
        var (hero, reason) = (Place(Ash), UnitDestroyType.None);
        hero.UnitDestroyed += (_, type) => reason = type;
        // Destroys the node directly, not through DestroyUnit. The hero must still announce its
        // end, leave the list and free its square, or that square would stay taken.
        hero.Node.DestroyNow();
        Assert.Equal(UnitDestroyType.OnDestroy, reason);
        Assert.Empty(Zone.UnitManager.ActiveUnits);
        Assert.NotNull(Zone.UnitGrid.TakeUnitSquareAtIndex(hero.UnitSquareIndex));
    }
}
