namespace Brimhold.Networking;

/// <summary>Writes a line at most once a second, and says how many it held back meanwhile.</summary>
public sealed class ThrottledLog(Action<string> write)
{
    private const double SecondsBetweenLines = 1;

    private double _nextLineAt = double.MinValue;
    private int _heldBack;

    public void Write(string line)
    {
        var now = Time.RealSeconds;
        if (now < _nextLineAt)
        {
            _heldBack++;
            return;
        }
        write(_heldBack == 0 ? line : $"{line} ({_heldBack} more since the last line)");
        (_heldBack, _nextLineAt) = (0, now + SecondsBetweenLines);
    }
}
