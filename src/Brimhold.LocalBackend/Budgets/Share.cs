namespace Brimhold.LocalBackend;

/// <summary>
/// What one connection, body or draft holds of a budget. A budget that is full makes its biggest holder give up the
/// share that it can spare best: one that has proven nothing yet before one that has, and among those the one of the
/// lowest <see cref="Standing"/>.
/// </summary>
public abstract class Share(Holder holder, long units)
{
    private volatile bool _isProven;

    public Holder Holder { get; private set; } = holder;

    /// <summary>How much of the budget it holds: one connection, or the bytes of a body; never nothing.</summary>
    public long Units { get; } = Math.Max(1, units);

    /// <summary>
    /// Whether its holder has shown that it is somebody, with a complete request, a valid token or a match server's key.
    /// </summary>
    public bool IsProven => _isProven;

    /// <summary>
    /// Orders the shares of one holder for giving way, the lowest first: how recently an idle connection was used, how
    /// long ago a live one came, or how fast a body comes.
    /// </summary>
    public abstract double Standing { get; }

    public void Prove() => _isProven = true;

    /// <summary>Ends what the share stands for, outside the budget's lock; its place is already given to another.</summary>
    protected abstract void GiveWay();

    internal void Displace() => GiveWay();

    /// <summary>Names the account that the share turned out to be, under the lock of the budget that counts it.</summary>
    internal void Rename(Holder holder) => Holder = holder;
}
