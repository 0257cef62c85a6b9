using System.Collections.Concurrent;

namespace Brimhold.Puppet;

/// <summary>What the crowd did, counted as it goes, and how long its texts took to come back.</summary>
internal sealed class LiveFigures
{
    private readonly ConcurrentDictionary<string, int> _counts = [];
    private readonly ConcurrentBag<double> _echoes = [];

    public void Count(string what, int amount = 1) => _counts.AddOrUpdate(what, amount, (_, count) => count + amount);

    public int this[string what] => _counts.GetValueOrDefault(what);

    /// <summary>A text has come back to its sender, this long after he sent it.</summary>
    public void Said(TimeSpan echo)
    {
        Count("texts");
        _echoes.Add(echo.TotalMilliseconds);
    }

    public IEnumerable<string> Lines()
    {
        foreach (var (what, count) in _counts.OrderBy(count => count.Key, StringComparer.Ordinal))
            yield return $"{what}: {count}";
        if (_echoes.IsEmpty)
            yield break;
        var sorted = _echoes.Order().ToList();
        yield return $"text echo: {sorted[sorted.Count / 2]:F1} ms median, {sorted[(int)(sorted.Count * 0.99)]:F1} ms p99, {sorted[^1]:F1} ms at most";
    }
}
