namespace Brimhold.Puppet;

/// <summary>How bad a line is, in each direction.</summary>
public sealed record Link(int DelayMs, int JitterMs, double Loss)
{
    public static readonly Link Perfect = new(0, 0, 0);
    public static readonly Link Poor = new(150, 40, 0.05);
    public static readonly Link Cut = new(0, 0, 1);
}
