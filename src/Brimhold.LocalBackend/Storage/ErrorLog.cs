using System.Collections.Concurrent;

namespace Brimhold.LocalBackend;

/// <summary>
/// The file of unexpected errors. Lines are written in the order in which they were said, by one writer at a time,
/// under a lock of their own: a slow or stuck disk holds up only whoever writes them, never a transaction.
/// </summary>
public sealed class ErrorLog(string path)
{
    private readonly ConcurrentQueue<string> _waiting = new();
    private readonly Lock _writing = new();

    /// <summary>Keeps a line until <see cref="Write"/>.</summary>
    public void Add(string message) => _waiting.Enqueue($"{DateTime.UtcNow:u} {message}\n");

    /// <summary>Writes every line that waits.</summary>
    public void Write()
    {
        if (_waiting.IsEmpty)
            return;
        lock (_writing)
        {
            var lines = new List<string>();
            while (_waiting.TryDequeue(out var line))
                lines.Add(line);
            if (lines.Count == 0)
                return;
            try
            {
                File.AppendAllText(path, string.Concat(lines));
            }
            catch (IOException)
            {
                // With the disk full or the folder gone there is nowhere left to say so.
            }
        }
    }
}
