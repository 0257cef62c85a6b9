namespace Brimhold.Harness;

/// <summary>Keeps the game's log and holds each error against the test, unless the test has allowed it.</summary>
public sealed class LogWatch
{
    private readonly Lock _gate = new();
    private readonly List<string> _lines = [];
    private readonly List<string> _allowed = [];
    private readonly List<string> _unexpected = [];

    /// <summary>Every line so far, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
                return [.. _lines];
        }
    }

    public bool Contains(string fragment) => Lines.Any(line => line.Contains(fragment));

    /// <summary>From now on, errors that contain one of these texts do not fail the test.</summary>
    public void Allow(params string[] fragments)
    {
        lock (_gate)
            _allowed.AddRange(fragments);
    }

    /// <summary>Allows errors only while the action runs.</summary>
    public void AllowDuring(string fragment, Action action)
    {
        Allow(fragment);
        action();
        lock (_gate)
            _allowed.Remove(fragment);
    }

    internal void Record(LogSeverity severity, string message, string stackTrace)
    {
        lock (_gate)
        {
            _lines.Add(message);
            if (severity == LogSeverity.Error && !_allowed.Any(message.Contains))
                _unexpected.Add(stackTrace.Length > 0 ? stackTrace : message);
        }
    }

    /// <summary>Each error is thrown once, so that clean-up never hides the first failure.</summary>
    internal void ThrowIfUnexpected()
    {
        lock (_gate)
        {
            if (_unexpected.Count == 0)
                return;
            var errors = string.Join('\n', _unexpected.Distinct());
            _unexpected.Clear();
            throw new HarnessException($"The game logged an error:\n{errors}");
        }
    }
}
