using System.Numerics;

namespace Brimhold;

/// <summary>A point or vector of the simulation. The rounding of every step is shared by all peers.</summary>
public partial record struct FPoint(FInt X, FInt Y)
{
    public static readonly FPoint Zero = new(FInt.Zero, FInt.Zero);

    private const long SettledUpTo = 1L << 30;

    public static FPoint Create(FInt X, FInt Y) => new(X, Y);

    public static FPoint Create(Vector2 p) => new(FInt.Create(p.X), FInt.Create(p.Y));

    /// <summary>For display only.</summary>
    public static Vector2 ToVector2(FPoint f) => new(f.X.FloatValue, f.Y.FloatValue);

    public static FPoint VectorAdd(FPoint F1, FPoint F2) => new(F1.X + F2.X, F1.Y + F2.Y);

    public static FPoint VectorSubtract(FPoint F1, FPoint F2) => new(F1.X - F2.X, F1.Y - F2.Y);

    public static FPoint VectorMultiply(FPoint F1, int multiple) => new(F1.X * multiple, F1.Y * multiple);

    public static FPoint VectorMultiply(FPoint F1, FInt multiple) => new(F1.X * multiple, F1.Y * multiple);

    public static FPoint VectorDivide(FPoint F1, int Divisor) => new(F1.X / Divisor, F1.Y / Divisor);

    public static FPoint VectorDivide(FPoint F1, FInt Divisor) => new(F1.X / Divisor, F1.Y / Divisor);

    public static FInt Magnitude(FPoint F1) =>
        F1.X == 0 ? FInt.Abs(F1.Y)
        : F1.Y == 0 ? FInt.Abs(F1.X)
        : Sqrt(F1.Y * F1.Y + F1.X * F1.X);

    public static FInt Distance(FPoint a, FPoint b) => Magnitude(VectorSubtract(a, b));

    public static FPoint Normalize(FPoint F1) => VectorDivide(F1, Magnitude(F1));

    public static FPoint MoveTowards(FPoint position, FPoint destination, FInt maxDistance)
    {
        var offset = VectorSubtract(destination, position);
        var length = Magnitude(offset);
        return length <= maxDistance
            ? destination
            : VectorAdd(position, VectorMultiply(VectorDivide(offset, length), maxDistance));
    }

    /// <summary>A step that rounds alike above and below the X axis, so that mirrored paths stay exact mirror images.</summary>
    public static FPoint MoveTowardsAbsY(FPoint start, FPoint destination, FInt maxDistance)
    {
        var distance = Distance(start, destination);
        return distance <= maxDistance ? destination : StepTowardsAbsY(start, destination, distance, maxDistance);
    }

    /// <summary>
    /// <see cref="MoveTowardsAbsY"/> for a destination farther than the step, whose distance is known: mirroring changes
    /// no distance, so the root need not be taken again.
    /// </summary>
    public static FPoint StepTowardsAbsY(FPoint start, FPoint destination, FInt distance, FInt step)
    {
        var sign = start.Y >= 0 ? 1 : -1;
        var from = new FPoint(start.X, start.Y * sign);
        var offset = VectorSubtract(new(destination.X, destination.Y * sign), from);
        var reached = VectorAdd(from, VectorMultiply(VectorDivide(offset, distance), step));
        return new(reached.X, reached.Y * sign);
    }

    /// <summary>
    /// What Newton's method below gives in its fixed number of steps. Up to a raw value of 2^30 it has always settled by
    /// then on the whole root of the raw value times 4096, which is found at once here instead; only where it swings
    /// between that root and the next does it take its steps.
    /// </summary>
    public static FInt Sqrt(FInt f) =>
        f.RawValue is > 0 and <= SettledUpTo && SettledRoot(f.RawValue << FInt.SHIFT_AMOUNT) is { } root
            ? FInt.Create(root, NeedsShifting: false)
            : Sqrt(
                f,
                f <= 100 ? 8
                    : f <= 1000 ? 12
                    : 16
            );

    /// <summary>Newton's method on raw values.</summary>
    public static FInt Sqrt(FInt f, int NumberOfIterations)
    {
        if (f < 0)
            throw new ArithmeticException("Input Error");
        if (f == 0)
            return FInt.Zero;

        var root = (f + FInt.OneF) >> 1;
        for (var i = 0; i < NumberOfIterations; i++)
            root = (f / root + root) >> 1;
        return root < 0 ? throw new ArithmeticException("Overflow") : root;
    }

    public readonly FInt Magnitude() => Magnitude(this);

    public readonly FInt Distance(FPoint other) => Distance(this, other);

    /// <summary>For display only.</summary>
    public readonly Vector2 ToPoint() => ToVector2(this);

    public override readonly string ToString() =>
        FormattableString.Invariant($"({(float)Math.Round(X.FloatValue, 2)}, {(float)Math.Round(Y.FloatValue, 2)})");

    // The floating root is only a guess, which whole numbers correct, so its rounding cannot reach the answer.
    private static long? SettledRoot(long value)
    {
        var root = (long)Math.Sqrt(value);
        while (root * root > value)
            root--;
        while ((root + 1) * (root + 1) <= value)
            root++;
        return value == (root + 1) * (root + 1) - 1 ? null : root;
    }
}
