namespace Brimhold.LocalBackend;

/// <summary>
/// Something that all players share and that runs out, such as connections or the memory of bodies on their way in,
/// and who holds how much of it: by address block, within a block by address, and within an address by account. When
/// it is full, a newcomer who holds less than the biggest holder takes the place of that holder's share that it can
/// spare best (<see cref="Share"/>), rather than being refused; only one who already holds as much as any other is
/// refused. A crowd of addresses so fills it only as far as it is fair: each of them ends up holding no more than the
/// newcomers that come after it. It may be used from any thread.
/// </summary>
public sealed class Budget<TShare>(Func<long> capacity, Func<long>? perBlock = null)
    where TShare : Share
{
    private readonly Lock _lock = new();
    private readonly Holding _all = new("", null);
    private readonly Dictionary<TShare, Holding> _places = [];

    /// <summary>How much of it is held at this moment.</summary>
    public long Held
    {
        get
        {
            lock (_lock)
                return _all.Units;
        }
    }

    /// <summary>How much of it the block holds at this moment.</summary>
    public long HeldBy(string block)
    {
        lock (_lock)
            return _all.Within(block)?.Units ?? 0;
    }

    /// <summary>How full it is, from 0 to 1.</summary>
    public double Fullness
    {
        get
        {
            var most = Math.Max(1, capacity());
            lock (_lock)
                return Math.Clamp((double)_all.Units / most, 0, 1);
        }
    }

    /// <summary>
    /// A deadline that shrinks as the budget fills, so that a crowd holds its places for less time: the roomy one
    /// while it is at most half full, down to the least one when it is full.
    /// </summary>
    public TimeSpan Scaled(TimeSpan roomy, TimeSpan least)
    {
        var pressure = Math.Clamp((Fullness - 0.5) * 2, 0, 1);
        return roomy - (roomy - least) * pressure;
    }

    /// <summary>
    /// Counts the share, making room for it from the biggest holders if the budget or its block is full, or refuses
    /// it. The shares that gave way for it are ended before this returns, outside the lock.
    /// </summary>
    public bool TryTake(TShare share)
    {
        List<TShare> displaced = [];
        lock (_lock)
        {
            if (_places.ContainsKey(share))
                return true;
            if (!MakeRoom(share, displaced))
            {
                displaced.ForEach(Put);
                return false;
            }
            Put(share);
        }
        foreach (var victim in displaced)
            victim.Displace();
        return true;
    }

    /// <summary>Gives the share's place back, however it ended; one that gave way has given it already.</summary>
    public void Release(TShare share)
    {
        lock (_lock)
            Remove(share);
    }

    /// <summary>Counts the share as its account's from now on, and as one that has proven itself.</summary>
    public void Prove(TShare share, string account)
    {
        lock (_lock)
        {
            share.Prove();
            if (account == share.Holder.Account || !_places.ContainsKey(share))
                return;
            Remove(share);
            share.Rename(share.Holder with { Account = account });
            Put(share);
        }
    }

    /// <summary>The shares held at this moment, for a sweep that ends those past their deadlines.</summary>
    public TShare[] Shares()
    {
        lock (_lock)
            return [.. _places.Keys];
    }

    private bool MakeRoom(TShare share, List<TShare> displaced)
    {
        var blockLimit = perBlock?.Invoke();
        // Each round frees at least one unit, so this ends; the bound only guards against a budget without room at all.
        for (var round = 0; round < 100_000; round++)
        {
            var block = _all.Within(share.Holder.Block);
            Holding? scope;
            if (_all.Units + share.Units > capacity())
                scope = _all;
            else if ((block?.Units ?? 0) + share.Units > blockLimit)
                scope = block;
            else
                return true;
            if (scope is null || FindVictim(scope, share) is not { } victim)
                return false;
            Remove(victim);
            displaced.Add(victim);
        }
        return false;
    }

    /// <summary>
    /// Walks down from the scope towards the newcomer's own holding: where another holding holds more than the
    /// newcomer's would with the share, its weakest share gives way; where the newcomer's own holding is among the
    /// biggest, the same is asked of those within it.
    /// </summary>
    private TShare? FindVictim(Holding scope, TShare newcomer)
    {
        if (FindBiggestHoldersWeakest(scope, newcomer) is not { } victim)
            return null;
        // Anonymous shares never push out a proven one while another anonymous share can give way instead: a crowd of
        // addresses that each hold one would otherwise take a signed-in player's few, one by one.
        if (victim.IsProven && !newcomer.IsProven && OldestUnproven(scope) is { } unproven)
            return unproven;
        return victim;
    }

    private TShare? FindBiggestHoldersWeakest(Holding scope, TShare newcomer)
    {
        var path = KeysOf(newcomer.Holder);
        for (var level = scope.Depth; level < path.Length && scope.Children is { Count: > 0 } children; level++)
        {
            var own = children.GetValueOrDefault(path[level]);
            var biggest = children.Values.MaxBy(holding => holding.Units)!;
            var ownUnits = own?.Units ?? 0;
            if (ownUnits >= biggest.Units && own is not null)
            {
                scope = own;
                continue;
            }
            return ownUnits + newcomer.Units < biggest.Units ? Weakest(biggest) : null;
        }
        return null;
    }

    private static TShare? OldestUnproven(Holding scope) =>
        scope.AllShares().Where(share => !share.IsProven).MinBy(share => share.Standing);

    /// <summary>What the holding can spare best: a share that has proven nothing before one that has.</summary>
    private static TShare Weakest(Holding holding) =>
        holding.AllShares().OrderBy(share => share.IsProven).ThenBy(share => share.Standing).First();

    private static string[] KeysOf(Holder holder) => [holder.Block, holder.Address, holder.Account];

    private void Put(TShare share)
    {
        var holding = _all;
        holding.Units += share.Units;
        foreach (var key in KeysOf(share.Holder))
        {
            holding = holding.Enter(key);
            holding.Units += share.Units;
        }
        holding.Shares.Add(share);
        _places[share] = holding;
    }

    private void Remove(TShare share)
    {
        if (!_places.Remove(share, out var holding))
            return;
        holding.Shares.Remove(share);
        for (; holding is not null; holding = holding.Parent)
        {
            holding.Units -= share.Units;
            if (holding.Units == 0 && holding.Parent is { } parent)
                parent.Children!.Remove(holding.Key);
        }
    }

    /// <summary>What one block, address or account holds, and, but for an account, the holdings within it.</summary>
    private sealed class Holding(string key, Holding? parent)
    {
        public string Key => key;
        public Holding? Parent => parent;
        public int Depth { get; } = parent is null ? 0 : parent.Depth + 1;
        public long Units { get; set; }
        public Dictionary<string, Holding>? Children { get; private set; }
        public HashSet<TShare> Shares { get; } = [];

        public Holding? Within(string childKey) => Children?.GetValueOrDefault(childKey);

        public Holding Enter(string childKey)
        {
            Children ??= [];
            if (!Children.TryGetValue(childKey, out var child))
                Children[childKey] = child = new(childKey, this);
            return child;
        }

        public IEnumerable<TShare> AllShares() =>
            Children is null ? Shares : Shares.Concat(Children.Values.SelectMany(child => child.AllShares()));
    }
}
