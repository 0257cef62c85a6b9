/*
 * Computes trigonometry in whole-number steps, which keeps the peers' results identical. Sin
 * reduces the angle to one turn, converts it to degrees and reads a table of a quarter wave; Cos
 * and Tan build on Sin. Asin uses a polynomial and Sqrt, and Atan and Atan2 lead back to it.
 */
namespace Brimhold;

// Angles are in radians.
public partial record struct FPoint
{
    private const long HalfTurn = 12868;
    private const long QuarterTurn = HalfTurn / 2;
    private const long FullTurn = HalfTurn * 2;

    public static readonly FInt PI = Raw(HalfTurn);
    /// <summary>
    /// PI must stay declared above its two dependants, since static fields initialize in textual
    /// order.
    /// </summary>
    public static readonly FInt TwoPIF = PI * 2;
    /// <summary>
    /// Truncates 71.49 to 71 raw, so 90 times this is 6390, short of the quarter turn's 6434.
    /// </summary>
    public static readonly FInt PIOver180F = PI / 180;

    // csharpier-ignore
    private static ReadOnlySpan<int> SIN_TABLE =>
    [
        0, 71, 142, 214, 285, 357, 428, 499, 570, 641,
        711, 781, 851, 921, 990, 1060, 1128, 1197, 1265, 1333,
        1400, 1468, 1534, 1600, 1665, 1730, 1795, 1859, 1922, 1985,
        2048, 2109, 2170, 2230, 2290, 2349, 2407, 2464, 2521, 2577,
        2632, 2686, 2740, 2793, 2845, 2896, 2946, 2995, 3043, 3091,
        3137, 3183, 3227, 3271, 3313, 3355, 3395, 3434, 3473, 3510,
        3547, 3582, 3616, 3649, 3681, 3712, 3741, 3770, 3797, 3823,
        3849, 3872, 3895, 3917, 3937, 3956, 3974, 3991, 4006, 4020,
        4033, 4045, 4056, 4065, 4073, 4080, 4086, 4090, 4093, 4095,
        4096,
    ];

    /// <summary>Coarse by design: the angle moves through the table in steps of about 5.7 degrees.</summary>
    public static FInt Sin(FInt i)
    {
        // The remainder keeps the sign of the angle, so a negative one needs a turn added to
        // become a valid position.
        var angle = i.RawValue % FullTurn;
        if (angle < 0)
            angle += FullTurn;
        else if (i.RawValue == FullTurn)
            angle = FullTurn;

        const long wholePart = ~(FInt.One - 1);
        // Cuts the angle to tenths of a radian, then converts: 1 radian is 40960 / 714 = 57
        // degrees, whose table entry gives 3434 / 4096 = 0.838.
        var degrees = (int)(((angle * 10) & wholePart) / 714);
        var tenths =
            angle % QuarterTurn == 0 ? 0 : ((angle * 100) & wholePart) / 714 - ((degrees * 10) >> FInt.SHIFT_AMOUNT);
        // Degrees reach at most 355, so each mirrored index stays within the table's 0 to 90.
        return degrees switch
        {
            <= 90 => SinLookup(degrees, tenths),
            <= 180 => SinLookup(180 - degrees, tenths),
            <= 270 => SinLookup(degrees - 180, tenths).Inverse,
            _ => SinLookup(360 - degrees, tenths).Inverse,
        };
    }

    public static FInt Cos(FInt i) => Sin(i + Raw(QuarterTurn + 1));

    public static FInt Tan(FInt i) => Sin(i) / Cos(i);

    public static FInt Abs(FInt F) => FInt.Abs(F);

    public static FInt Asin(FInt F)
    {
        var a = Abs(F);
        if (a > FInt.OneF)
            throw new ArithmeticException($"Bad Asin Input:{a.ToDouble()}");

        var polynomial = (((Raw(35) * a - Raw(146)) * a + Raw(346)) * a - Raw(877)) * a + Raw(6433);
        var angle = Raw(QuarterTurn) - Sqrt(FInt.OneF - a) * polynomial;
        return F < 0 ? angle.Inverse : angle;
    }

    /// <summary>
    /// While F * F does not overflow, the 1 under the root keeps the quotient within the range that
    /// Asin accepts.
    /// </summary>
    public static FInt Atan(FInt F) => Asin(F / Sqrt(FInt.OneF + F * F));

    /// <summary>The angle of the vector whose y is <paramref name="F1"/> and whose x is <paramref name="F2"/>.</summary>
    public static FInt Atan2(FInt F1, FInt F2)
    {
        if (F1 == 0 && F2 == 0)
            return FInt.Zero;
        if (F2 > 0)
            return Atan(F1 / F2);

        // For example, y = 1 and x = -1 give 12868 - 3218 = 9650 raw, about 2.356.
        var angle = F2 < 0 ? PI - Atan(Abs(F1 / F2)) : Raw(QuarterTurn);
        return F1 >= 0 ? angle : angle.Inverse;
    }

    private static FInt SinLookup(int degrees, long tenths)
    {
        long sine = SIN_TABLE[degrees];
        // Interpolates for tenths of 1 to 9 only: 30 degrees and 5 tenths give 2048 + 30 = 2078.
        // The limit of 89 keeps the next entry inside the table.
        if (tenths is > 0 and <= 9 && degrees <= 89)
            sine += (tenths * (((SIN_TABLE[degrees + 1] - sine) << FInt.SHIFT_AMOUNT) / 10)) >> FInt.SHIFT_AMOUNT;
        return Raw(sine);
    }

    private static FInt Raw(long value) => FInt.Create(value, false);
}
