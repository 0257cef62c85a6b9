/*
 * Exercises the board commands that alter heroes already standing: rearranging, replacing, tier
 * upgrades and copying. Each test starts its own match, places heroes by hand and calls the board
 * directly, so no actor or tick stands between command and result. Layout reads the active heroes
 * back, and TakenSquares shows whether the grid's bookkeeping agrees.
 */
namespace Brimhold.Tests;

public sealed class BoardChangeTests
{
    [Fact]
    public void A_rearrange_moves_to_a_free_square_or_swaps()
    {
        using var match = TestMatch.Start(BoardDecks.Plain);
        match.Place(CardId.Blaze, 1, tier: 3);
        match.Place(CardId.Merlin, 2);

        // Square 9 is free, so Blaze just moves; square 2 then holds Merlin, so the second call
        // swaps the two. Tiers travel with their heroes.
        Assert.True(match.Board.TryRearrangeUnit(1, 9, CommitType.Commit));
        Assert.Equal("2 Merlin 1, 9 Blaze 3", match.Board.Layout());
        Assert.True(match.Board.TryRearrangeUnit(9, 2, CommitType.Commit));
        Assert.Equal("2 Blaze 3, 9 Merlin 1", match.Board.Layout());
        Assert.Equal([2, 9], match.Board.TakenSquares());
    }

    [Fact]
    public void Replacing_keeps_the_tier_upgrading_keeps_the_card_and_a_copy_starts_at_tier_one()
    {
        using var match = TestMatch.Start(BoardDecks.Plain);
        match.Place(CardId.Blaze, 1, tier: 3);
        match.Place(CardId.Blaze, 2, tier: 7);
        (CardId, CardId) replaced = default;
        match.Board.UnitReplaced += (_, from, to) => replaced = (from, to);

        match.Board.TryReplaceUnit(1, CardId.Merlin, CommitType.Commit);
        // The upgrade hands back an action that does the work when invoked, or null when refused.
        // Merlin goes from the inherited tier 3 to 4, while Blaze stays at the cap of 7 although
        // its action is not null.
        foreach (var square in new[] { 1, 2 })
            match.Board.TryTierUpgrade(square, UnitDestroyType.TierUpgradeAbility, UnitSpawnType.TierUpgradeAbility)!();

        Assert.Equal("1 Merlin 4, 2 Blaze 7", match.Board.Layout());
        Assert.Equal((CardId.Blaze, CardId.Merlin), replaced);
        Assert.True(
            match.Board.TryCopyHero(1, new Random(1)) is { CardId: CardId.Merlin, MergeTier: 1, UnitSquareIndex: > 2 }
        );
    }

    [Fact]
    public void Commands_that_cannot_be_finished_are_refused_before_they_change_anything()
    {
        using var match = TestMatch.Start(BoardDecks.Plain);
        var board = match.Board;
        foreach (var square in new[] { 1, 2, 3 })
            match.Place(CardId.Blaze, square);
        // Squares 2 and 3 are now spoken for, and square 3 holds a staged hero.
        board.TryMergeUnits(2, 3, CardId.None, CommitType.Stage);

        // These run one after another on the same board, so a command that changed something
        // before refusing would show in the checks below.
        Func<bool>[] commands =
        [
            () => board.TryMergeUnits(1, 1, CardId.None, CommitType.Stage),
            () => board.TryMergeUnits(1, 8, CardId.None, CommitType.Stage),
            () => board.TryMergeUnits(1, 2, CardId.None, CommitType.Stage),
            () => board.TryRearrangeUnit(1, 1, CommitType.Stage),
            () => board.TryRearrangeUnit(1, 16, CommitType.Stage),
            () => board.TryRearrangeUnit(1, 3, CommitType.Stage),
            () => board.TryRearrangeUnit(2, 8, CommitType.Stage),
            () => board.TryReplaceUnit(1, CardId.Kraken, CommitType.Stage),
            () => board.TryReplaceUnit(2, CardId.Merlin, CommitType.Stage),
            () =>
                board.TryTierUpgrade(3, UnitDestroyType.TierUpgradeAbility, UnitSpawnType.TierUpgradeAbility)
                    is not null,
            () => board.TryCopyHero(2, new Random(1)) is not null,
        ];

        Assert.All(commands, command => Assert.False(command()));
        // Exactly what the staged merge left: square 2 released, square 3 held by the staged hero.
        Assert.Equal([1, 3], board.TakenSquares());
        Assert.Single(board.StagedUnits);
        Assert.False(match.HeroAt(1)!.MarkedForStageDestroy);
    }
}
