/*
 * Pins the exact results of the fixed-point types FInt and FPoint, where one unit is 4096 raw
 * steps. The expected numbers include the small errors of the arithmetic, so a change of rounding
 * by a single raw step fails here. Known values cover conversion, division, roots and angles, and
 * seeded random input compares the faster forms with a plain model. Raw and At build the inputs.
 */
namespace Brimhold.Tests;

public sealed class FixedPointTests
{
    /// <summary>
    /// The value is multiplied by 4096 and rounded once: 0.05 gives 204.8 and so 205. The odd
    /// multiples of 1/8192 fall halfway, where 0.5 goes to 0 and 1.5 to 2.
    /// </summary>
    [Theory]
    [InlineData(1 / 8192.0, 0)]
    [InlineData(3 / 8192.0, 2)]
    [InlineData(-1 / 8192.0, 0)]
    [InlineData(-3 / 8192.0, -2)]
    [InlineData(0.05, 205)]
    [InlineData(0.9, 3686)]
    [InlineData(1.1, 4506)]
    public void A_double_rounds_to_the_nearest_raw_value_and_ties_go_to_even(double value, long raw) =>
        Assert.Equal(raw, FInt.Create(value).RawValue);

    [Fact]
    public void Products_and_whole_parts_round_down_while_quotients_round_towards_zero()
    {
        // The product is -5 * 2048 / 4096 = -2.5, which goes down to -3, whereas the same -2.5
        // from the division below goes to -2.
        Assert.Equal(Raw(-3), Raw(-5) * Raw(2048));
        Assert.Equal(Raw(-2), Raw(-5) / 2);
        Assert.Equal(Raw(-904), Raw(-5000) % 1);
        // Minus a half becomes -1, not 0 as a cast from double would give.
        Assert.Equal(-1, (int)Raw(-2048));
        // A ratio is cut, not rounded: 4096 / 20 = 204.8 gives 204, while the double 0.05 gives
        // 205.
        Assert.Equal(Raw(204), FInt.FromRational(1, 20));
        // The second part counts ten-thousandths and is added upwards even to a negative whole: -1
        // + 0.5 = -0.5.
        Assert.Equal(Raw(-2048), FInt.FromParts(-1, 5000));
        Assert.Equal(Raw(1), FInt.FromParts(0, 3));
        // The float is rounded to 410 before it is multiplied, so ten times 0.1 is 4100 and not
        // 4096.
        Assert.Equal(Raw(4100), FInt.Multiply(10, 0.1f));
        // The whole number must be widened to 64 bits before it is scaled, or this sum would
        // overflow.
        Assert.Equal(int.MaxValue * 4096L, FInt.Add(int.MaxValue, 0).RawValue);
    }

    [Fact]
    public void No_division_throws()
    {
        // Dividing by zero gives zero, but the remainder by zero gives back the dividend.
        Assert.Equal(FInt.Zero, FInt.OneF / 0);
        Assert.Equal(FInt.Zero, FInt.FromRational(5, 0));
        Assert.Equal(Raw(7), Raw(7) % FInt.Zero);
        // Scaling 2^51 by 4096 wraps to the lowest long, and .NET throws when that is divided by
        // -1. The case has to be caught before the division, and likewise for the remainder below.
        Assert.Equal(FInt.MinValue, Raw(1L << 51) / Raw(-1));
        Assert.Equal(FInt.Zero, FInt.MinValue % Raw(-1));
        Assert.Equal(FPoint.Zero, FPoint.Normalize(FPoint.Zero));
    }

    /// <summary>
    /// The root is the square root of raw * 4096, rounded down: for 2 that is 90.5, so 90. The last
    /// two rows are 100 and 1000 units, the bounds at which the number of Newton steps changes in
    /// the test below.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 90)]
    [InlineData(8192, 5792)]
    [InlineData(409600, 40960)]
    [InlineData(4096000, 129526)]
    public void Square_roots_have_known_raw_values(long raw, long root) =>
        Assert.Equal(Raw(root), FPoint.Sqrt(Raw(raw)));

    // Newton's method in its own steps is the reference wherever the root is found at once: every small value, some
    // at random up to past the bound, and a few where the method swings between two roots.
    [Fact]
    public void A_square_root_is_what_newtons_method_gives_in_its_steps()
    {
        // The fixed seed repeats the same values on each run, so a failure can be reproduced.
        var rng = new Random(7);
        var raws = Enumerable
            .Range(1, 1 << 16)
            .Select(raw => (long)raw)
            .Concat(Enumerable.Range(0, 100_000).Select(_ => rng.NextInt64(1, 1L << 31)))
            .Concat([4098, 16380, 16388, 1L << 30, (1L << 30) + 1]);
        foreach (var raw in raws)
        {
            var f = Raw(raw);
            // Where the method swings between two roots, the number of steps decides which one it
            // ends on. These counts are therefore part of the expected result.
            Assert.Equal(
                FPoint.Sqrt(
                    f,
                    f <= 100 ? 8
                        : f <= 1000 ? 12
                        : 16
                ),
                FPoint.Sqrt(f)
            );
        }
    }

    /// <summary>
    /// The y step lies between 2293 and 2294 raw. Rounding down makes it 2293 on the way up from
    /// -40960 but 2294 on the way down from 40960, so a plain step ends at -38667 on one side and
    /// 38666 on the other. The mirrored step works on the positive side and then restores the sign.
    /// </summary>
    [Fact]
    public void Only_the_mirrored_step_rounds_alike_on_both_sides_of_the_centre_line()
    {
        var step = Raw(2867);

        Assert.Equal(new(Raw(1719), Raw(-38667)), FPoint.MoveTowards(At(0, -10), At(3, -6), step));
        Assert.Equal(new(Raw(1719), Raw(-38666)), FPoint.MoveTowardsAbsY(At(0, -10), At(3, -6), step));
        Assert.Equal(new(Raw(1719), Raw(38666)), FPoint.MoveTowardsAbsY(At(0, 10), At(3, 6), step));
        Assert.Equal(At(3, -6), FPoint.MoveTowardsAbsY(At(0, -10), At(3, -6), (FInt)5));
    }

    // The model is the step as it was written before it kept the root it had taken: a plain step between mirrored points.
    [Fact]
    public void A_mirrored_step_lands_where_the_plain_step_between_the_mirrored_points_does()
    {
        var rng = new Random(3);
        for (var round = 0; round < 5_000; round++)
        {
            var (start, destination) = (RandomPoint(rng), RandomPoint(rng));
            var step = Raw(rng.Next(1, 8 * 4096));
            // The sign comes from the start alone, and a start on the line counts as positive. The
            // destination is flipped by the same sign, so it may still end up below the line.
            var sign = start.Y >= 0 ? 1 : -1;
            var mirrored = FPoint.MoveTowards(
                new(start.X, start.Y * sign),
                new(destination.X, destination.Y * sign),
                step
            );
            // Points lie within 10 units of the centre on each axis and steps stay under 8 units,
            // so both outcomes occur: arriving and falling short.
            var expected =
                FPoint.Distance(start, destination) < step ? destination : new FPoint(mirrored.X, mirrored.Y * sign);

            Assert.Equal(expected, FPoint.MoveTowardsAbsY(start, destination, step));
        }
    }

    /// <summary>
    /// In raw steps 6434 is a quarter turn and 12868 a half turn. The functions are approximations:
    /// the sine of a quarter turn is 4086, not 4096, and that of a half turn is 214, not 0. Unlike
    /// a division by zero, input outside the domain throws.
    /// </summary>
    [Fact]
    public void Angles_have_known_raw_values()
    {
        var one = FInt.OneF;

        Assert.Equal(
            [0, 4086, 214, -4095],
            new long[] { 0, 6434, 12868, -6434 }.Select(raw => FPoint.Sin(Raw(raw)).RawValue)
        );
        Assert.Equal(Raw(4086), FPoint.Cos(FInt.Zero));
        Assert.Equal([6434, 2147, 1], new long[] { 4096, 2048, 0 }.Select(raw => FPoint.Asin(Raw(raw)).RawValue));
        Assert.Equal(Raw(3218), FPoint.Atan2(one, one));
        Assert.Equal(Raw(-9650), FPoint.Atan2(one.Inverse, one.Inverse));
        Assert.Throws<ArithmeticException>(() => FPoint.Asin(Raw(4097)));
        Assert.Throws<ArithmeticException>(() => FPoint.Sqrt(Raw(-1)));
    }

    /// <summary>
    /// Each 0.1 becomes 410 before adding, which makes 1230, while rounding the sum 0.3 would give
    /// 1229. A tier with no entry throws and is not taken as zero.
    /// </summary>
    [Fact]
    public void The_terms_of_an_attribute_are_rounded_one_by_one()
    {
        var attribute = new CardAttributeCompiled
        {
            BaseValue = 0.1f,
            EnergyLevels = new() { [2] = 0.1f },
            MergeTiers = new() { [3] = 0.1f },
        };

        Assert.Equal(Raw(3 * 410), attribute.GetValue(energyLevel: 2, mergeTier: 3));
        Assert.Throws<KeyNotFoundException>(() => attribute.GetValue(energyLevel: 2, mergeTier: 4));
    }

    /// <summary>
    /// Passing false takes the number as raw steps, without multiplying it by 4096.
    /// </summary>
    private static FInt Raw(long value) => FInt.Create(value, false);

    // Some on an axis, where the distance is taken without a root.
    private static FPoint RandomPoint(Random rng) =>
        new(
            Raw(rng.Next(4) == 0 ? 0 : rng.Next(-40_000, 40_000)),
            Raw(rng.Next(4) == 0 ? 0 : rng.Next(-40_000, 40_000))
        );

    private static FPoint At(float x, float y) => FPoint.Create(new Vector2(x, y));
}
