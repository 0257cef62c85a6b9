/*
 * Pins down what a merge leaves on the board, depending on the two cards, their tiers and the
 * ability named with the command. Tests go through the actor when only the outcome matters, and
 * through the board when staging and committing must be told apart. Events on the board reveal
 * what the final layout cannot: whether the offered hero was used up, and in which order heroes
 * were activated.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class MergeTests
{
    /// <summary>
    /// Blaze is listed first because a deck's first hero is the first on offer, which makes the
    /// result of a drawing merge known.
    /// </summary>
    private static readonly TestDeck Deck = BoardDecks.With(Blaze, Pixie, Ash, Altar, Camo);

    // The source stands on square 1, the target on square 2, and a Blaze is on offer.
    [Theory]
    [InlineData(Camo, 2, Camo, 2, None, "2 Blaze 3", true)]
    [InlineData(Pixie, 3, Ash, 3, None, "2 Ash 4", false)]
    [InlineData(Blaze, 5, Blaze, 5, EnhancedMerge, "2 Blaze 7", true)]
    [InlineData(Blaze, 6, Blaze, 6, EnhancedMerge, "2 Blaze 7", true)]
    [InlineData(Camo, 1, Pixie, 1, None, "1 Pixie 1, 2 Pixie 1", false)]
    [InlineData(Camo, 1, Pixie, 1, MergeAny, "2 Blaze 2", true)]
    [InlineData(Camo, 1, Altar, 1, None, "1 Altar 1, 2 Altar 1", false)]
    [InlineData(Blaze, 2, Altar, 2, None, "2 Altar 2", false)]
    [InlineData(Pixie, 1, Altar, 2, None, "2 Altar 2", false)]
    [InlineData(Pixie, 3, Altar, 3, None, "2 Altar 4", false)]
    [InlineData(Altar, 2, Altar, 2, None, "2 Blaze 3", true)]
    [InlineData(Blaze, 2, Altar, 2, MergeAny, "2 Blaze 3", true)]
    public void A_merge_leaves_what_its_heroes_and_the_armed_ability_call_for(
        CardId source,
        int sourceTier,
        CardId target,
        int targetTier,
        CardId ability,
        string expected,
        bool drawsNextHero
    )
    {
        // An ordinary merge puts the offered hero on the target square one tier up; EnhancedMerge
        // adds two, capped at 7. Camo instead turns into a copy of its target, Pixie lifts a
        // target of its own tier by one, and Altar absorbs other heroes without changing tier.
        // MergeAny overrides the Camo and Altar rules and forces the ordinary merge.
        using var match = TestMatch.Start(Deck);
        match.Place(source, 1, sourceTier);
        match.Place(target, 2, targetTier);
        var drew = false;
        match.Board.NextUnitChanged += () => drew = true;

        Assert.True(match.Actor.TryMergeUnits(1, 2, ability));

        Assert.Equal((expected, drawsNextHero), (match.Board.Layout(), drew));
        Assert.Equal(match.Board.ActiveUnits.Select(unit => unit.UnitSquareIndex).Order(), match.Board.TakenSquares());
    }

    [Fact]
    public void A_staged_merge_frees_the_square_at_once_but_the_old_heroes_fight_on_until_the_commit()
    {
        using var match = TestMatch.Start(Deck);
        match.Place(Blaze, 1);
        match.Place(Blaze, 2);

        match.Board.TryMergeUnits(1, 2, None, CommitType.Stage);
        Assert.Equal([2], match.Board.TakenSquares());
        Assert.Equal("1 Blaze 1, 2 Blaze 1", match.Board.Layout());

        match.Board.TryMergeUnits(1, 2, None, CommitType.Commit);
        Assert.Equal("2 Blaze 2", match.Board.Layout());
        // One hero is left, yet the count is 2: it matches the hero's tier, not the number of
        // heroes.
        Assert.Equal(2, match.Board.ActiveUnitCountForCardId(Blaze));
    }

    [Theory]
    [InlineData(2, None, new[] { UnitSpawnType.AshSpawn, UnitSpawnType.Merge })]
    [InlineData(2, MergeSpawn, new[] { UnitSpawnType.MergeSpawnAbility, UnitSpawnType.AshSpawn, UnitSpawnType.Merge })]
    [InlineData(15, MergeSpawn, new[] { UnitSpawnType.MergeSpawnAbility, UnitSpawnType.Merge })]
    public void Extra_heroes_are_activated_before_the_merged_one_as_far_as_there_is_room(
        int heroes,
        CardId ability,
        UnitSpawnType[] expected
    )
    {
        using var match = TestMatch.Start(Deck);
        // On a full board the merge frees only square 1. The MergeSpawn hero takes it, so the Ash
        // spawn finds no room and is left out.
        for (var square = 1; square <= heroes; square++)
            match.Place(Ash, square);
        List<UnitSpawnType> activated = [];
        match.Board.UnitActivated += unit => activated.Add(unit.SpawnType);
        match.Game.Log.Allow("Board is full");

        match.Actor.TryMergeUnits(1, 2, ability);

        Assert.Equal(expected, activated);
    }

    [Fact]
    public void Altars_count_their_sacrifices_and_keep_them_through_a_merge()
    {
        using var match = TestMatch.Start(Deck);
        match.Place(Altar, 1);
        match.Place(Altar, 2);
        match.Place(Blaze, 3, tier: 3);
        match.Place(Blaze, 4, tier: 2);
        // Without this the last merge would produce the offered Blaze, and there would be no Altar
        // to carry the count.
        match.Board.SetNextUnit(Altar);

        // All three are staged before the first is committed, as on a client with a slow line.
        (int Source, int Target)[] drops = [(3, 1), (4, 2), (1, 2)];
        foreach (var commitType in new[] { CommitType.Stage, CommitType.Commit })
        foreach (var (source, target) in drops)
            Assert.True(match.Board.TryMergeUnits(source, target, None, commitType));

        Assert.Equal("2 Altar 2", match.Board.Layout());
        // A sacrifice counts for more with its tier: the tier 3 Blaze gives 4 and the tier 2 Blaze
        // gives 2. The merged Altar holds the sum of both.
        Assert.Equal(4 + 2, ((AltarUnit)match.HeroAt(2)!).SacrificeCount);
    }
}
