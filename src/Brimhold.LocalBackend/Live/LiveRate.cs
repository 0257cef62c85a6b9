namespace Brimhold.LocalBackend;

/// <summary>
/// How fast a player may send on a live channel, whatever he sends. Each message spends one of his allowance, which
/// fills again at <see cref="BackendSettings.LiveMessagesPerSecond"/> up to <see cref="BackendSettings.LiveMessageBurst"/>.
/// A message that finds it empty is dropped before it waits for the backend's lock, and a player who keeps on until he
/// owes as many again as the burst is cut off, so that his flood costs his friends and clanmates nothing. The allowance
/// is the player's rather than his connection's, so that connecting again does not fill it. It lives in memory and by
/// the backend's clock that only goes forward, so that a stepped system clock neither fills nor empties it.
/// </summary>
public sealed class LiveRate(TimeProvider clock)
{
    private static readonly TimeSpan SweepEvery = TimeSpan.FromMinutes(1);

    private readonly Lock _lock = new();
    private readonly Dictionary<(string Channel, int UserId), Allowance> _allowances = [];
    private TimeSpan _lastSweep;

    /// <summary>Whether the message that came on the connection is to be handled. One that is not may have cut it off.</summary>
    public bool Admits(LiveConnection connection, BackendSettings settings)
    {
        bool admitted,
            cutOff;
        lock (_lock)
        {
            var now = clock.Elapsed();
            Sweep(now, settings);
            var key = (connection.Channel, connection.UserId);
            if (!_allowances.TryGetValue(key, out var allowance))
                _allowances[key] = allowance = new() { Left = settings.LiveMessageBurst, Filled = now };
            allowance.Fill(now, settings);
            admitted = allowance.Left >= 1;
            // What was sent before the cut-off took effect owes no more, so that he is let in again within a burst's time.
            allowance.Left = Math.Max(allowance.Left - 1, -settings.LiveMessageBurst);
            cutOff = allowance.Left <= -settings.LiveMessageBurst;
        }
        if (cutOff)
            connection.CutOff();
        return admitted;
    }

    /// <summary>
    /// Whether the player sent more on the channel than his allowance has made up for since: a flooder who was cut off,
    /// whose handshakes are refused until then, since each connection tells all his friends or clanmates that he came
    /// and went. An honest game never owes anything.
    /// </summary>
    public bool Owes(string channel, int userId, BackendSettings settings)
    {
        lock (_lock)
        {
            if (!_allowances.TryGetValue((channel, userId), out var allowance))
                return false;
            allowance.Fill(clock.Elapsed(), settings);
            return allowance.Left < 0;
        }
    }

    /// <summary>Forgets the players whose allowance is full again, so that many of them cost no memory.</summary>
    private void Sweep(TimeSpan now, BackendSettings settings)
    {
        if (now - _lastSweep < SweepEvery)
            return;
        _lastSweep = now;
        foreach (var (key, allowance) in _allowances)
        {
            allowance.Fill(now, settings);
            if (allowance.Left >= settings.LiveMessageBurst)
                _allowances.Remove(key);
        }
    }

    private sealed class Allowance
    {
        /// <summary>How many messages may come at once; below zero, how many came past the rate and are not yet made up for.</summary>
        public double Left { get; set; }
        public TimeSpan Filled { get; set; }

        public void Fill(TimeSpan now, BackendSettings settings)
        {
            var since = Math.Max(0, (now - Filled).TotalSeconds);
            Left = Math.Min(settings.LiveMessageBurst, Left + since * settings.LiveMessagesPerSecond);
            Filled = now;
        }
    }
}
