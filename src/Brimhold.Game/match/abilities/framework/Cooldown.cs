namespace Brimhold;

/// <summary>An ability's countdown in match time. Its two kinds differ by a tick at their ends, and peers must agree on which.</summary>
public abstract class Cooldown
{
    /// <summary>Seconds, never below zero.</summary>
    public FInt Remaining { get; protected set; }

    public bool IsOver => Remaining <= 0;

    /// <summary>What a button shows of it.</summary>
    public int WholeSeconds => RoundUp(Remaining);

    protected FInt Length { get; private set; }

    public static int RoundUp(FInt seconds) => -seconds.Inverse.IntValue;

    public void Restart(FInt seconds)
    {
        Remaining = Length = seconds;
        Rewind();
    }

    public void Restart() => Restart(Length);

    protected abstract void Rewind();
}
