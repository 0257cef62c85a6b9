/*
 * Limits a rate without a timer: each TryTake first adds what the time since the last call has
 * earned, then spends one if it can.
 */
namespace Brimhold.Networking;

/// <summary>So many at once, and so many more a second after that.</summary>
public sealed class Allowance
{
    private readonly double _burst;
    private readonly double _perSecond;
    private double _left;
    private double _countedAt = Time.RealSeconds;

    public Allowance(double burst, double perSecond) => (_burst, _perSecond, _left) = (burst, perSecond, burst);

    public bool TryTake()
    {
        var now = Time.RealSeconds;
        // With a burst of 3 at 1 a second, ten idle seconds still leave 3.
        _left = Math.Min(_left + (now - _countedAt) * _perSecond, _burst);
        _countedAt = now;
        if (_left < 1)
            return false;
        _left--;
        return true;
    }
}
