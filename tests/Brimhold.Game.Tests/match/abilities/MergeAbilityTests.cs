/*
 * Tests abilities that change what a merge does: merging different heroes, gaining an extra tier
 * and spawning a second hero. Their charges are stacks: a click on the button arms one, a second
 * click disarms it, and the next suitable merge spends it. Unarmed merges of the two chance-based
 * cards draw a die that may add a charge, so the tests compare stacks and dice together.
 */
namespace Brimhold.Tests;

public sealed class MergeAbilityTests : AbilityTests
{
    private StackableAbility Armable => (StackableAbility)Ability;

    [Fact]
    public void Merge_any_marks_the_heroes_with_a_partner_and_hastens_the_merged_one()
    {
        Start(CardId.MergeAny, ("Attack Speed Increase", 1), ("Max Stacks", 1));
        Match.Place(CardId.Blaze, 1);
        Match.Place(CardId.Merlin, 2);
        Match.Place(CardId.Merlin, 3, tier: 3);
        // Not armed yet, so dragging one card onto a different one must leave all three heroes in
        // place.
        Drag(1, 2);
        Assert.Equal(3, Board.ActiveUnits.Count);

        Game.Click(Button);
        // Square 3 stays unmarked, since its hero is tier 3 and has no partner of that tier.
        Assert.Equal([1, 2], MarkedSquares);
        Game.Click(Button);
        Assert.Empty(MarkedSquares);
        Game.Click(Button);
        Drag(1, 2);

        Assert.Equal((2, 0, false), (Match.HeroAt(2)!.MergeTier, Armable.Stacks, Armable.IsActive));
        Assert.Equal((UnitAttributeModifierType.AttackSpeed, 1.0), BoostOf(Match.HeroAt(2)));
        Assert.Empty(MarkedSquares);
    }

    [Fact]
    public void Merge_any_recharges_ten_seconds_after_the_commit_on_the_issuer_as_on_the_others()
    {
        StartAsClient(CardId.MergeAny, ("Cooldown", 1), ("Max Stacks", 1));
        foreach (var zone in Match.Manager.Zones)
        {
            Match.Place(CardId.Blaze, 1, zone: zone);
            Match.Place(CardId.Merlin, 2, zone: zone);
            ((ClientActor)Match.ActorOf(zone)).QueueMergeUnit(Match.Frame + 8, 1, 2, CardId.MergeAny);
        }
        Assert.True(Client.TryMergeUnits(1, 2, CardId.MergeAny));
        Match.Tick(8);

        // The wait ends when either side is ready and the next line demands both, so they must
        // finish on the same tick. A recharge counted from the issuer's staging, eight ticks
        // before the commit, would end too early.
        Assert.Equal(
            199,
            Match.TickUntil(() => Ability.CanBeActivated || Match.Opponent.AbilityManager.Ability.CanBeActivated)
        );
        Assert.True(Ability.CanBeActivated && Match.Opponent.AbilityManager.Ability.CanBeActivated);
    }

    [Fact]
    public void The_chance_of_an_enhanced_merge_grows_with_the_tier()
    {
        Start(CardId.EnhancedMerge, ("Trigger Chance", 0.05), ("Tier Increase", 0.15));
        // Raw values: 0.05 is 205 and 0.15 is 614, added once for each tier above 2, so tier 4
        // gives 205 + 2 * 614 = 1433.
        Assert.Equal(
            [205, 819, 1433, 2047, 2661, 3275],
            Enumerable.Range(2, 6).Select(tier => ((HybridMergeAbility)Ability).GetTriggerChance(tier).RawValue)
        );
    }

    [Theory]
    [InlineData(CardId.EnhancedMerge)]
    [InlineData(CardId.MergeSpawn)]
    public void Every_plain_merge_draws_a_die_even_with_full_charges(CardId card)
    {
        Start(card, ("Trigger Chance", 1), ("Max Stacks", 2));
        Assert.Equal((true, "0"), (IsGrey, ButtonText));

        for (var square = 1; square <= 3; square++)
        {
            Match.Place(CardId.Blaze, square);
            Match.Place(CardId.Blaze, 15);
            Match.Actor.TryMergeUnits(15, square, CardId.None);
        }

        // Two merges fill both charges; the third draws its die all the same but adds nothing,
        // hence three dice and a 2 on the button.
        Assert.Equal((false, "2", 3, 0), (IsGrey, ButtonText, CountDice(), Activations));
    }

    [Theory]
    [InlineData(CardId.EnhancedMerge, 5, 7, 1, true)]
    [InlineData(CardId.EnhancedMerge, 6, 7, 1, false)]
    [InlineData(CardId.MergeSpawn, 1, 2, 2, true)]
    public void An_armed_merge_spends_its_charge_in_place_of_a_die_unless_it_gains_nothing(
        CardId card,
        int tier,
        int result,
        int heroes,
        bool spends
    )
    {
        Start(card, ("Trigger Chance", 0), ("Tier Increase", 0));
        // With a trigger chance of 0 this is the only source of charges.
        Armable.AddStack();
        Match.Place(CardId.Blaze, 1, tier);
        Match.Place(CardId.Blaze, 2, tier);

        Game.Click(Button);
        Assert.True(Game.IsShown($"{Button}/ActiveDots") && Game.IsShown($"{Button}/Cancel"));
        Drag(1, 2);

        Assert.Equal((result, heroes), (Match.HeroAt(2)!.MergeTier, Board.ActiveUnits.Count));
        // At tier 6 a plain merge already reaches 7, the same as the enhanced one, so the charge
        // is kept and a die is drawn instead.
        Assert.Equal(spends ? (0, 0) : (1, 1), (Armable.Stacks, CountDice()));
        Assert.Equal(card == CardId.MergeSpawn, BoostOf(Match.HeroAt(2)) is not null);
        Assert.False(Armable.IsActive || Game.IsShown($"{Button}/ActiveDots") || Game.IsShown($"{Button}/Cancel"));
    }
}
