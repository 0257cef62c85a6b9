/*
 * Tests the boss selector shown before a round: its random draws, the eyes it opens and how it
 * gives way to the round. The first test repeats the draws on a second generator with the same
 * seed and compares the result with the match. The second one plays on while the selector runs.
 */
namespace Brimhold.Tests;

public sealed class BossSelectorTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void It_draws_five_chances_and_five_keys_if_an_eye_opens_and_shows_those_eyes(int seed)
    {
        var dice = new RandomManager(seed, [0, 1]).RoundRng;
        BossAssets.GetRandomBoss(dice);
        var count = Enumerable.Range(0, 5).Count(_ => Math.Round(dice.NextDouble() * 4096) < 1024);
        // The keys must be drawn right here, hence ToList, and only if an eye opens. The smallest
        // keys win: with two eyes and keys 50, 10, 40, 20, 30, eyes 2 and 4 open beside eye 0.
        var keys = Enumerable.Range(0, count == 0 ? 0 : 5).Select(_ => dice.Next()).ToList();
        var open = keys.Order().Take(count).Select(key => keys.IndexOf(key) + 1).Append(0).Order();

        using var match = TestMatch.Start(new MatchSetup { Seed = seed, SkipToFirstRound = false });
        // Equal next numbers show that the match made exactly as many draws.
        Assert.Equal(dice.Next(), match.Manager.RandomManager.RoundRng.Next());

        match.Tick(60);
        Assert.Equal(
            open,
            match.Game.FindAll<BossSelectorEye>().Index().Where(eye => eye.Item.IsOpen).Select(eye => eye.Index)
        );
        Assert.EndsWith($" {count * 10}% Debuff Resistance", match.Game.TextOf("BossSelector/BossInfo"));
    }

    [Fact]
    public void The_player_can_build_meanwhile_and_a_round_that_starts_early_cuts_it_short()
    {
        using var match = TestMatch.Start(new MatchSetup { SkipToFirstRound = false });
        match.Game.Click("PurchaseUnitButton");
        Assert.Single(match.Board.ActiveUnits);
        Assert.False(match.Game.IsShown("RoundInfo"));

        match.Manager.TickMultiplier = 25;
        match.TickToNextRound();
        match.Manager.TickMultiplier = 1;
        match.Tick(10);
        Assert.False(match.Game.IsShown("BossSelector"));
        Assert.StartsWith(
            $"Round 1 {HudStyle.BossName(GameAssets.PVPRoundManager.NextBoss.Name)}",
            match.Game.TextOf("RoundInfo")
        );
    }
}
