/*
 * Checks the round in which the Gambler rolls a health factor, a speed factor and a boss to
 * imitate. EndRound drives the round manager until the slot machine plays and hands back the roll,
 * which the tests compare with the reels, the panel, the spawned boss and the generator of the
 * match. The roll is held in static members of GamblerRoundInfo, so it has to be read at the right
 * moment of the round.
 */
namespace Brimhold.Tests;

public sealed class GamblerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_reels_the_panel_and_the_boss_all_follow_one_roll(int seed)
    {
        using var match = TestMatch.Start(new MatchSetup { Seed = seed });
        var roll = EndRound(match);
        string[] values =
        [
            GamblerRoundInfo.Describe(roll.HealthModifier),
            GamblerRoundInfo.Describe(roll.SpeedModifier),
        ];
        match.Tick(160);
        var reels = match.Game.FindAll<GamblerSlot>().Select(OnPayLine).ToList();
        Assert.Equal(values, reels.Take(2).Select(symbol => symbol.Get<Label>().Text));
        Assert.Equal(roll.Boss.Icon, reels[2].Get<Image>().Sprite);

        match.TickUntil(() => match.Monsters.HasSpawnedMonsters);
        var boss = match.Monsters.SpawnedMonsters[0];
        // The factor applies to the current health and leaves MaxHealth as it was, so the boss may
        // start above or below its maximum.
        Assert.Equal((BossId.Gambler, boss.MaxHealth * roll.HealthModifier), (boss.BossId, boss.Health));
        Assert.Equal(1.8 * roll.SpeedModifier.FloatValue, boss.MoveSpeed.FloatValue, 0.001);
        Assert.Equal(values, new[] { "Health", "Speed" }.Select(name => match.Game.TextOf($"GamblerBossInfo/{name}")));
        Assert.False(match.Game.IsShown("GamblerSlotMachine"));
    }

    [Fact]
    public void A_round_draws_three_dice_whoever_looks_and_however_often_the_match_is_played()
    {
        var setup = new MatchSetup { BeforeStart = game => game.UsePlayerBot = true };
        using var match = TestMatch.Start(setup with { BeforeStart = null });
        // Drawing here uses up this match's dice, which is harmless because each run below
        // restarts the match. The order matters: health, speed, then one of the seven bosses other
        // than the Gambler.
        var dice = match.Manager.RandomManager.RoundRng;
        var (health, speed) = (dice.Next(-5, 6), dice.Next(-5, 6));
        var boss = BossAssets.AllBossData.Where(data => data.BossId != BossId.Gambler).ElementAt(dice.Next(7));
        var next = dice.Next();

        for (var run = 0; run < 2; run++)
        {
            match.Restart(setup);
            var roll = EndRound(match, meanwhile: () => match.SpawnDummy());
            Assert.Equal(
                (4096 + 205 * health, 4096 + 205 * speed, boss),
                (roll.HealthModifier.RawValue, roll.SpeedModifier.RawValue, roll.Boss)
            );
            match.Tick(230);
            // The fourth value of the generator must still be the next one after the boss has
            // come, with a bot playing and a monster on the lane.
            Assert.Equal(next, match.Manager.RandomManager.RoundRng.Next());
        }
    }

    [Theory]
    [InlineData(BossId.Jester)]
    [InlineData(BossId.Stripe)]
    [InlineData(BossId.Lava)]
    [InlineData(BossId.Sleeper)]
    [InlineData(BossId.Piper)]
    [InlineData(BossId.Protector)]
    [InlineData(BossId.Cascade)]
    public void He_acts_as_the_boss_that_he_has_won_without_its_pictures(BossId won)
    {
        using var match = TestMatch.Start(TestDeck.Of(CardId.Crusader).With(CardId.Crusader, "Damage", 1));
        Unit[] heroes = [match.Place(CardId.Crusader, square: 2), match.Place(CardId.Crusader, square: 3)];
        // The roll cannot be set directly, so it is repeated until the wanted boss comes up.
        while (GamblerRoundInfo.Instance.Boss.BossId != won)
            GamblerRoundInfo.Reset();
        var boss = match.Monsters.SpawnBoss(BossId.Gambler, (FInt)1_000_000);
        match.Tick(230);
        // The resistance is read while the boss lives; the counts below are taken after its death,
        // because the Cascade splits only then and the Piper's four must not include the boss.
        var resists = boss.DebuffResistance == ProtectorBoss.DebuffResistance;
        Assert.Equal(BossId.Gambler, boss.BossId);
        match.Kill(boss);

        Assert.True(
            won switch
            {
                BossId.Jester or BossId.Lava => heroes.Count(hero => hero.IsDestroyed()) == 1,
                BossId.Stripe => heroes.All(hero => hero.IsDestroyed()),
                BossId.Sleeper => heroes.Count(hero => hero.ActionsDisabled) == 1,
                BossId.Piper => match.Monsters.SpawnedMonsterCount == 4,
                BossId.Cascade => match.Monsters.SpawnedMonsterCount == 2,
                _ => resists,
            }
        );
    }

    /// <summary>
    /// A reel has several rows; the one that counts is active, holds no Shape and lies within one
    /// unit of the middle.
    /// </summary>
    private static Node OnPayLine(GamblerSlot reel) =>
        reel.Node.Children.Single(row => row.Active && row.Find<Shape>() is null && Math.Abs(row.LocalPosition.Y) < 1);

    private static GamblerRoundInfo EndRound(TestMatch match, Action? meanwhile = null)
    {
        var rounds = GameAssets.PVPRoundManager;
        rounds.NextBoss = new BossData(BossId.Gambler);
        rounds.StartBossPhase();
        meanwhile?.Invoke();
        match.Tick(60);
        // Sixty ticks into the boss phase nothing may have been rolled yet; the roll exists once
        // the machine plays.
        Assert.Null(GamblerRoundInfo.Rolled);
        match.TickUntil(() => rounds.IsGamblerSlotMachinePlaying);
        return GamblerRoundInfo.Rolled!;
    }
}
