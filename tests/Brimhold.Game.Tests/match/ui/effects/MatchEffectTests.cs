/*
 * Checks the short-lived effects of a match, such as damage numbers, energy popups and puffs, and
 * how monsters are drawn between ticks. The arena is started once per test with Ash, and effects
 * are created directly or through a hit, then counted by Shown after the ticks have run.
 */
namespace Brimhold.Tests;

public sealed class MatchEffectTests : ArenaTests
{
    public MatchEffectTests() => Start(CardId.Ash);

    /// <summary>
    /// With four ticks per step both numbers, the hit's and the energy's, are left out, while the
    /// puff and the pop still appear.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 0)]
    public void Numbers_are_left_out_while_many_ticks_run_at_once_and_every_effect_ends(int ticksPerStep, int numbers)
    {
        Match.TickMultiplier = ticksPerStep;
        Hit(Spawn(), 1000);
        BonusEnergyPopup.Create(Vector2.Zero, 25);
        ProjectilePop.Create(Vector2.Zero);
        // A hit's number shows at the end of the step.
        Tick();
        Assert.Equal((2 * numbers, 1, 1), Shown());
        Tick(40);
        Assert.Equal((0, 0, 0), Shown());
    }

    [Fact]
    public void Damage_numbers_fan_out_and_then_replace_what_they_would_cover()
    {
        foreach (var damage in new[] { 101, 102, 103, 104, 105 })
            DamagePopup.Create(Vector2.Zero, (FInt)damage, isCrit: false);
        Tick();
        // Five numbers start at one point, but three remain: 105 in the middle between 103 and
        // 102, with 101 and 104 replaced.
        Assert.Equal(["103", "105", "102"], FromLeftToRight());

        Tick(3);
        DamagePopup.Create(Vector2.Zero, (FInt)106, isCrit: false);
        Tick();
        // After three more ticks the older numbers have moved away enough that 106 covers none,
        // giving 3 + 1.
        Assert.Equal(4, FromLeftToRight().Count());

        IEnumerable<string> FromLeftToRight() =>
            Game.FindAll<DamagePopup>()
                .OrderBy(number => number.Node.Position.X)
                .Select(number => number.Node.FindBelow<Label>()!.Text);
    }

    [Fact]
    public void A_monsters_figure_glides_evenly_between_ticks_while_its_root_jumps()
    {
        var monster = Spawn();
        Tick(2);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = monster.Sprite.Position;
            Game.Frames(1);
            // One tick's way of 408 / 4096 is split over three frames, about 0.033 each. Movement
            // by ticks alone would give 0 in some frames and the whole way in others.
            Assert.Equal(408 / 4096.0 / 3, Vector2.Distance(before, monster.Sprite.Position), 0.001);
            Assert.Equal(monster.FixedPosition.ToPoint(), monster.Node.Position);
        }
    }

    private (int, int, int) Shown() =>
        (
            Game.FindAll<FloatingNumber>().Count(),
            Game.FindAll<MonsterDeathPuff>().Count(),
            Game.FindAll<OneShotEffect>().Count()
        );
}
