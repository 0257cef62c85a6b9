/*
 * Checks which monsters show their health when the displays overlap: a bigger type wins over a
 * smaller one, and otherwise the one ahead wins.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class MonsterFigureTests : ArenaTests
{
    public MonsterFigureTests() => Start(Ash);

    [Fact]
    public void Crowding_monsters_show_the_health_of_the_one_ahead_until_there_is_room_and_the_bigger_ones_first()
    {
        var (ahead, behind) = (Spawn(), Spawn());
        // Holds the second monster back so that the first can walk clear of it.
        behind.IsStoppedInPlace++;
        Tick();
        Assert.Equal([true, false], Shown(ahead, behind));

        Tick(20);
        Assert.Equal([true, true], Shown(ahead, behind));

        var miniBoss = Spawn(MonsterType.MiniBoss);
        Tick();
        // Makes sure the two really overlap, so that the hidden health below is due to crowding.
        Assert.True(miniBoss.Figure.HealthBounds.Overlaps(behind.Figure.HealthBounds));
        Assert.Equal([true, true, false], Shown(ahead, miniBoss, behind));

        var boss = Spawn(MonsterType.Boss);
        Tick();
        Assert.True(boss.Figure.HealthBounds.Overlaps(miniBoss.Figure.HealthBounds));
        Assert.Equal([true, true, false], Shown(ahead, boss, miniBoss));
    }

    private static IEnumerable<bool> Shown(params Monster[] monsters) =>
        monsters.Select(monster => monster.Figure.ShowsHealth);
}
