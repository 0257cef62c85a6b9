namespace Brimhold.Lab;

/// <summary>A command's arguments. Take the options first, then the plain values, then call <see cref="End"/>.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    /// <summary>Takes a switch such as "--net" and tells whether it was there.</summary>
    public bool Flag(string name) => _words.Remove(name);

    /// <summary>Takes an option and its value, such as "--locale fr".</summary>
    public string? Option(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;
        if (index == _words.Count - 1)
            throw new UsageException($"{name} needs a value.");

        var value = _words[index + 1];
        _words.RemoveRange(index, 2);
        return value;
    }

    /// <summary>Takes an option whose value is a whole number.</summary>
    public int Number(string name, int fallback) => Number(name) ?? fallback;

    /// <summary>Takes an option whose value is a whole number, and tells whether it was there.</summary>
    public int? Number(string name) =>
        Option(name) switch
        {
            null => null,
            var text when int.TryParse(text, out var number) => number,
            var text => throw new UsageException($"{name} needs a whole number, not \"{text}\"."),
        };

    /// <summary>
    /// Takes a switch that may be followed by a whole number, such as "--fleet" or "--fleet 20": null when the switch
    /// is not there, <paramref name="fallback"/> when no number follows it.
    /// </summary>
    public int? OptionalNumber(string name, int fallback)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;
        if (index < _words.Count - 1 && int.TryParse(_words[index + 1], out var number))
        {
            _words.RemoveRange(index, 2);
            return number;
        }
        _words.RemoveAt(index);
        return fallback;
    }

    /// <summary>Takes the next plain value; <paramref name="name"/> is what the usage calls it.</summary>
    public string Value(string name)
    {
        var index = _words.FindIndex(word => !word.StartsWith("--", StringComparison.Ordinal));
        if (index < 0)
            throw new UsageException($"{name} is missing.");

        var value = _words[index];
        _words.RemoveAt(index);
        return value;
    }

    /// <summary>Refuses whatever has not been taken.</summary>
    public void End()
    {
        if (_words.Count > 0)
            throw new UsageException($"\"{_words[0]}\" is not understood.");
    }
}
