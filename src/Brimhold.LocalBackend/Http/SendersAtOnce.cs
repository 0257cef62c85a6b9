namespace Brimhold.LocalBackend;

/// <summary>
/// Counts the bodies that each sender is sending at this moment, so that none can hold many open at once. Bodies come
/// outside the transactions, so it keeps a lock of its own.
/// </summary>
public sealed class SendersAtOnce
{
    private readonly Dictionary<string, int> _sending = [];
    private readonly Lock _counting = new();

    /// <summary>Counts one more body of the sender's, unless he is sending as many as he may.</summary>
    public bool TryEnter(string sender, int limit)
    {
        lock (_counting)
        {
            var count = _sending.GetValueOrDefault(sender);
            if (count >= limit)
                return false;
            _sending[sender] = count + 1;
            return true;
        }
    }

    /// <summary>Counts one of the sender's bodies as done, however it ended.</summary>
    public void Leave(string sender)
    {
        lock (_counting)
        {
            if (--_sending[sender] == 0)
                _sending.Remove(sender);
        }
    }
}
