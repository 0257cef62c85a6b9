using System.Globalization;

namespace Brimhold;

/// <summary>
/// The number type of the simulation: 64 bits, 12 of them fraction. Peers stay in step only while every operation
/// rounds exactly as it does here. Arithmetic wraps silently and never throws.
/// </summary>
public readonly partial struct FInt : IEquatable<FInt>, IComparable<FInt>
{
    public const int SHIFT_AMOUNT = 12;
    public const long One = 1 << SHIFT_AMOUNT;
    public const int OneI = 1 << SHIFT_AMOUNT;

    public static readonly FInt OneF = new(One);
    public static readonly FInt Zero = new(0);
    public static readonly FInt OneThousand = Create(1000.0);
    public static readonly FInt MaxValue = new(long.MaxValue);
    public static readonly FInt MinValue = new(long.MinValue);

    public readonly long RawValue;

    private FInt(long rawValue) => RawValue = rawValue;

    /// <summary>The whole part, rounded towards minus infinity.</summary>
    public int IntValue => (int)(RawValue >> SHIFT_AMOUNT);

    /// <summary>For display only.</summary>
    public float FloatValue => (float)ToDouble();

    /// <summary>The negated number.</summary>
    public FInt Inverse => new(-RawValue);

    /// <summary>A whole number when shifted, otherwise a raw value.</summary>
    public static FInt Create(long StartingRawValue, bool NeedsShifting) =>
        new(NeedsShifting ? StartingRawValue << SHIFT_AMOUNT : StartingRawValue);

    /// <summary>The one door through which floating point enters the simulation. Rounds to nearest, ties to even.</summary>
    public static FInt Create(double DoubleValue) => new((long)Math.Round(DoubleValue * One, MidpointRounding.ToEven));

    /// <summary>The second part counts ten-thousandths and is always added: (-1, 5000) is -0.5.</summary>
    public static FInt FromParts(int PreDecimal, int PostDecimal) => new(PreDecimal * One + PostDecimal * One / 10000);

    /// <summary>The quotient truncated towards zero; zero when the denominator is zero.</summary>
    public static FInt FromRational(int numerator, int denominator) => (FInt)numerator / (FInt)denominator;

    /// <summary>Takes one draw from the generator. Both 0 and 1 can come out.</summary>
    public static FInt NextDouble(Random rng) => Create(rng.NextDouble());

    public static FInt Abs(FInt F1) => F1.RawValue < 0 ? F1.Inverse : F1;

    public static FInt Max(FInt first, FInt second) => first < second ? second : first;

    public static FInt Min(FInt first, FInt second) => second < first ? second : first;

    public double ToDouble() => RawValue / (double)One;

    public int CompareTo(FInt other) => RawValue.CompareTo(other.RawValue);

    public bool Equals(FInt other) => RawValue == other.RawValue;

    public override bool Equals(object? obj) => obj is FInt other && Equals(other);

    public override int GetHashCode() => RawValue.GetHashCode();

    public override string ToString() => FloatValue.ToString(CultureInfo.InvariantCulture);
}
