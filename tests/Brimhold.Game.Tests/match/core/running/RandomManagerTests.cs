/*
 * Guards the random sequences that peers and replays must share: the numbers a seed gives, and the
 * order in which one master generator hands seeds to the clients.
 */
namespace Brimhold.Tests;

public sealed class RandomManagerTests
{
    [Fact]
    public void The_seeded_generator_gives_the_sequence_that_peers_and_replays_rely_on()
    {
        var rng = new Random(42);
        // Fixed numbers, so a runtime with another seeded algorithm would fail here.
        Assert.Equal([1434747710, 302596119, 269548474], new[] { rng.Next(), rng.Next(), rng.Next() });
    }

    [Fact]
    public void The_lower_client_id_is_seeded_first_whichever_side_it_is()
    {
        var master = new Random(int.MinValue);
        // One draw for the round and six for each of two clients: 1 + 2 x 6 = 13.
        var draws = Enumerable.Range(0, 13).Select(_ => master.Next()).ToArray();

        // Client 5 is listed first, yet client 3 gets draws 1 to 6.
        var random = new RandomManager(int.MinValue, [5, 3]);

        Assert.Equal(new Random(draws[0]).Next(), random.RoundRng.Next());
        foreach (var (client, own) in new[] { (3, draws[1..7]), (5, draws[7..]) })
        {
            // Draws 2 and 3 seed generators; the others are stored as they are.
            Assert.Equal(
                [own[0], own[1], new Random(own[2]).Next(), new Random(own[3]).Next(), own[4], own[5]],
                new[]
                {
                    random.NextUnitRngSeedForClient[client],
                    random.UnitSquareRngSeedForClient[client],
                    random.UnitCritRngGeneratorForClient[client].Next(),
                    random.AbilityRngGeneratorForClient[client].Next(),
                    random.TargettingRngGeneratorForClient[client],
                    random.BossRngGeneratorForClient[client],
                }
            );
        }
    }
}
