namespace Brimhold;

/// <summary>A counted flag: it is on until everyone who switched it on has switched it off. Operators change it in place.</summary>
public sealed class Stackabool(Action<bool>? onChange = null, int startingTrueCount = 0)
{
    private int _trueCount = Math.Max(startingTrueCount, 0);

    public bool Value => _trueCount > 0;

    public static implicit operator bool(Stackabool flag) => flag.Value;

    public static Stackabool operator ++(Stackabool flag) => flag + 1;

    public static Stackabool operator --(Stackabool flag) => flag - 1;

    public static Stackabool operator +(Stackabool flag, int votes) => flag.SetTrueCount(flag._trueCount + votes);

    public static Stackabool operator -(Stackabool flag, int votes) => flag.SetTrueCount(flag._trueCount - votes);

    /// <summary>Casts one vote for or against; it is not an assignment.</summary>
    public void Set(bool isTrue) => SetTrueCount(_trueCount + (isTrue ? 1 : -1));

    public void Reset() => SetTrueCount(0);

    private Stackabool SetTrueCount(int value)
    {
        var wasTrue = Value;
        _trueCount = Math.Max(value, 0);
        if (wasTrue != Value)
            onChange?.Invoke(Value);
        return this;
    }
}
