/*
 * Pins the health curve of MonsterHealths from two sides: chosen seconds are looked up through At,
 * and the shape of the whole Values table is checked by comparing neighbours.
 */
namespace Brimhold.Tests;

public sealed class MonsterHealthsTests
{
    [Fact]
    public void The_curve_has_its_telling_values_and_levels_off_after_an_hour()
    {
        (int Second, int Health)[] rows =
        [
            (0, 100),
            (8, 100),
            (9, 225),
            (118, 1475),
            (119, 2100),
            (218, 10200),
            (219, 11200),
            (298, 33600),
            (299, 35000),
            (358, 73900),
            (359, 78500),
            (571, 462400),
            (599, 527500),
            (999, 1840300),
            (1799, 6701000),
            (3599, 29237400),
            (3600, 29237400),
            (99999, 29237400),
        ];
        Assert.Equal(rows, rows.Select(row => (row.Second, MonsterHealths.At(row.Second))));
        // Each pair is a value and its successor, so this counts the steps on which health fails
        // to rise.
        Assert.Equal(
            125,
            MonsterHealths.Values.Zip(MonsterHealths.Values.Skip(1)).Count(pair => pair.First >= pair.Second)
        );
    }
}
