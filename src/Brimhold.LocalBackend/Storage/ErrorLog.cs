using System.Collections.Concurrent;
using System.Text;

namespace Brimhold.LocalBackend;

/// <summary>
/// The file of unexpected errors. Lines are written in the order in which they were said, by one writer at a time,
/// under a lock of their own: a slow or stuck disk holds up only whoever writes them, never a transaction. A message
/// said again within a minute of its first is only counted, and the count written once the minute is over, so that a
/// fault that every request meets writes its trace once a minute; and the file is kept to <see cref="MostBytes"/>, the
/// one before it kept beside it, so that no flood of them fills the disk.
/// </summary>
/// <param name="clock">What the minute is timed by: a clock that only goes forward.</param>
public sealed class ErrorLog(string path, TimeProvider? clock = null)
{
    public const long MostBytes = 1 << 20;

    private static readonly TimeSpan Folding = TimeSpan.FromMinutes(1);

    /// <summary>How many messages a minute are told apart; past them, each is written as it comes.</summary>
    private const int MostFolded = 1000;

    private readonly TimeProvider _clock = clock ?? TimeProvider.System;
    private readonly ConcurrentQueue<string> _waiting = new();
    private readonly Lock _writing = new();
    private readonly Dictionary<string, int> _repeats = [];
    private long _foldingBegan;
    private volatile bool _isRepeated;

    /// <summary>The file that the log was last moved to, once it had grown to its size.</summary>
    public string Former => path + ".1";

    /// <summary>Keeps a line until <see cref="Write"/>.</summary>
    public void Add(string message) => _waiting.Enqueue(message);

    /// <summary>Writes every line that waits, and the counts of those folded in a minute that is over.</summary>
    public void Write()
    {
        if (_waiting.IsEmpty && !(_isRepeated && _clock.GetElapsedTime(_foldingBegan) >= Folding))
            return;
        lock (_writing)
        {
            var lines = new List<string>();
            if (_clock.GetElapsedTime(_foldingBegan) >= Folding)
            {
                foreach (var (message, repeats) in _repeats.Where(repeat => repeat.Value > 0))
                    lines.Add(Line($"Said {repeats} more times in the minute: {FirstLine(message)}"));
                _repeats.Clear();
                (_foldingBegan, _isRepeated) = (_clock.GetTimestamp(), false);
            }
            while (_waiting.TryDequeue(out var message))
            {
                if (_repeats.TryGetValue(message, out var repeats))
                {
                    _repeats[message] = repeats + 1;
                    _isRepeated = true;
                    continue;
                }
                if (_repeats.Count < MostFolded)
                    _repeats[message] = 0;
                lines.Add(Line(message));
            }
            if (lines.Count == 0)
                return;
            try
            {
                var text = Encoding.UTF8.GetBytes(string.Concat(lines));
                if (File.Exists(path) && new FileInfo(path).Length + text.Length > MostBytes)
                    File.Move(path, Former, overwrite: true);
                using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
                file.Write(text);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // With the disk full, the folder gone or the file locked there is nowhere left to say so. It is written
                // from timers too, where an exception would end the backend.
            }
        }
    }

    private static string Line(string message) => $"{DateTime.UtcNow:u} {message}\n";

    private static string FirstLine(string message) => message.Split('\n', 2)[0];
}
