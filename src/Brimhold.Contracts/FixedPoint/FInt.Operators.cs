/*
 * Defines conversion, arithmetic and comparison on the raw 64-bit value of FInt. An int operand is
 * first cast to FInt, which loses nothing, so the int overloads round and wrap just as the FInt
 * ones do. A product carries 24 fraction bits until it is shifted back by 12, so it wraps once its
 * true size passes 2^39, and so does a dividend of that size. Division and remainder handle a raw
 * divisor of -1 apart, because long.MinValue over -1 throws in .NET.
 */
namespace Brimhold;

public readonly partial struct FInt
{
    public static explicit operator FInt(int value) => Create(value, true);

    public static explicit operator FInt(long value) => Create(value, true);

    /// <summary>
    /// Only values below 2^51 survive both the cast to long and the shift by 12; larger ones wrap.
    /// </summary>
    public static explicit operator FInt(ulong value) => Create((long)value, true);

    /// <summary>
    /// Floors, so -0.5 becomes -1, and keeps only the low 32 bits of a larger whole part.
    /// </summary>
    public static explicit operator int(FInt value) => value.IntValue;

    public static FInt operator <<(FInt value, int Amount) => new(value.RawValue << Amount);

    /// <summary>
    /// Halves towards minus infinity for each bit, so raw -1 stays -1 and never reaches zero.
    /// </summary>
    public static FInt operator >>(FInt value, int Amount) => new(value.RawValue >> Amount);

    public static FInt operator +(FInt a, FInt b) => new(a.RawValue + b.RawValue);

    public static FInt operator +(FInt a, int b) => a + (FInt)b;

    public static FInt operator +(int a, FInt b) => (FInt)a + b;

    public static FInt operator -(FInt a, FInt b) => new(a.RawValue - b.RawValue);

    public static FInt operator -(FInt a, int b) => a - (FInt)b;

    public static FInt operator -(int a, FInt b) => (FInt)a - b;

    /// <summary>Rounds towards minus infinity.</summary>
    public static FInt operator *(FInt a, FInt b) => new((a.RawValue * b.RawValue) >> SHIFT_AMOUNT);

    public static FInt operator *(FInt a, int b) => a * (FInt)b;

    public static FInt operator *(int a, FInt b) => (FInt)a * b;

    /// <summary>Truncates towards zero. Dividing by zero gives zero.</summary>
    public static FInt operator /(FInt a, FInt b) =>
        b.RawValue switch
        {
            0 => Zero,
            -1 => (a << SHIFT_AMOUNT).Inverse,
            _ => new((a.RawValue << SHIFT_AMOUNT) / b.RawValue),
        };

    /// <summary>
    /// The two shifts by 12 cancel, which leaves the raw value over b: 1 / 3 is 4096 / 3 = 1365
    /// raw.
    /// </summary>
    public static FInt operator /(FInt a, int b) => a / (FInt)b;

    public static FInt operator /(int a, FInt b) => (FInt)a / b;

    /// <summary>The sign follows the dividend. The remainder by zero is the dividend.</summary>
    public static FInt operator %(FInt a, FInt b) =>
        b.RawValue switch
        {
            0 => a,
            -1 => Zero,
            _ => new(a.RawValue % b.RawValue),
        };

    /// <summary>
    /// For example, -7.5 % 2 is -30720 % 8192 = -6144 raw, or -1.5.
    /// </summary>
    public static FInt operator %(FInt a, int b) => a % (FInt)b;

    public static FInt operator %(int a, FInt b) => (FInt)a % b;

    public static bool operator ==(FInt a, FInt b) => a.RawValue == b.RawValue;

    /// <summary>
    /// The int stands for a whole number, not a raw value: raw 4096 equals 1.
    /// </summary>
    public static bool operator ==(FInt a, int b) => a == (FInt)b;

    public static bool operator ==(int a, FInt b) => (FInt)a == b;

    public static bool operator !=(FInt a, FInt b) => a.RawValue != b.RawValue;

    public static bool operator !=(FInt a, int b) => a != (FInt)b;

    public static bool operator !=(int a, FInt b) => (FInt)a != b;

    public static bool operator <(FInt a, FInt b) => a.RawValue < b.RawValue;

    public static bool operator <(FInt a, int b) => a < (FInt)b;

    public static bool operator <(int a, FInt b) => (FInt)a < b;

    public static bool operator <=(FInt a, FInt b) => a.RawValue <= b.RawValue;

    public static bool operator <=(FInt a, int b) => a <= (FInt)b;

    public static bool operator <=(int a, FInt b) => (FInt)a <= b;

    public static bool operator >(FInt a, FInt b) => a.RawValue > b.RawValue;

    public static bool operator >(FInt a, int b) => a > (FInt)b;

    public static bool operator >(int a, FInt b) => (FInt)a > b;

    public static bool operator >=(FInt a, FInt b) => a.RawValue >= b.RawValue;

    public static bool operator >=(FInt a, int b) => a >= (FInt)b;

    public static bool operator >=(int a, FInt b) => (FInt)a >= b;
}
