/*
 * Gives both sides of a match the same input and demands the same positions once Y is flipped. One
 * test walks Shade projectiles tick by tick, the other draws random path positions. Each side has
 * its own generators with the same seeds, so a mismatch points to the geometry or to an uneven
 * number of draws.
 */
namespace Brimhold.Tests;

/// <summary>What one device shows below the centre line another shows above it, so not even a raw unit may differ.</summary>
public sealed class MirrorTests
{
    [Theory]
    [InlineData(GameMode.PVP)]
    [InlineData(GameMode.COOP)]
    public void Ghosts_of_the_two_sides_walk_mirror_images(GameMode mode)
    {
        var deck = TestDeck.Of(CardId.Ash);
        using var match = TestMatch.Start(
            new MatchSetup
            {
                Mode = mode,
                Deck = deck,
                OpponentDeck = deck,
            }
        );
        var (mine, theirs) = (GhostsOf(match.Player), GhostsOf(match.Opponent));

        for (var tick = 0; tick < 115; tick++)
        {
            match.Tick();
            Assert.Equal(
                mine.Select(ghost => Mirrored(ghost.FixedPosition)),
                theirs.Select(ghost => ghost.FixedPosition)
            );
        }

        List<ShadeProjectile> GhostsOf(Zone zone)
        {
            var hero = match.Place(CardId.Ash, square: 1, zone: zone);
            List<ShadeProjectile> ghosts = [];
            // The offsets are raw units, 17 apart from 0 to 187, so twelve ghosts a side put the
            // rounding to the test at different fractions.
            for (var lateness = 0; lateness < 204; lateness += 17)
            {
                ghosts.Add(new(hero, FInt.OneF, FInt.Zero, FInt.Zero, new Random(0)));
                ghosts[^1].Initialize(FInt.Create(lateness, NeedsShifting: false));
            }
            return ghosts;
        }
    }

    [Theory]
    [InlineData(GameMode.PVP)]
    [InlineData(GameMode.COOP)]
    public void Piles_and_tombstones_of_the_two_sides_land_on_mirror_images(GameMode mode)
    {
        using var match = TestMatch.Start(new MatchSetup { Mode = mode });
        var (myDice, theirDice) = (new Random(1), new Random(1));
        // The generators run on through both paddings, so one extra draw on one side would upset
        // the pairs after it.
        foreach (var padding in (FInt[])[FInt.Create(0.01), FInt.Create(0.05)])
            for (var draw = 0; draw < 500; draw++)
                Assert.Equal(
                    Mirrored(match.Player.GetRandomPathPosition(myDice, padding).Position),
                    match.Opponent.GetRandomPathPosition(theirDice, padding).Position
                );
    }

    private static FPoint Mirrored(FPoint point) => new(point.X, point.Y.Inverse);
}
