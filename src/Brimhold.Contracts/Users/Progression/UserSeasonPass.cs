namespace Brimhold.Users;

/// <summary>The player's progress along the season pass.</summary>
public sealed class UserSeasonPass
{
    private int _shardCount;

    public event Action? ShardCountChanged;
    public event Action? ShardDoublerCountChanged;
    public event Action? CrusadesUnlockedChanged;
    public event Action? LastClaimedMilestoneChanged;
    public event Action? HasPremierPassChanged;
    public event Action? LastClaimedPremierMilestoneChanged;

    public int UserId { get; set; }

    /// <summary>A gain counts as crusade progress.</summary>
    public int ShardCount
    {
        get => _shardCount;
        set
        {
            var earned = value - _shardCount;
            _shardCount = value;

            // Only the held pass earns: one that is being decoded would count its whole balance.
            if (earned > 0 && RunningGame.Current?.HeldAccount is { } account && account.SeasonPass == this)
                account.TryApplyCrusadeDelta(CrusadeType.EarnShards, earned);
            ShardCountChanged?.Invoke();
        }
    }

    public int ShardDoublerCount
    {
        get;
        set
        {
            field = value;
            ShardDoublerCountChanged?.Invoke();
        }
    }

    public bool CrusadesUnlocked
    {
        get;
        set
        {
            field = value;
            CrusadesUnlockedChanged?.Invoke();
        }
    }

    public int LastClaimedMilestone
    {
        get;
        set
        {
            field = value;
            LastClaimedMilestoneChanged?.Invoke();
        }
    }

    public bool HasPremierPass
    {
        get;
        set
        {
            field = value;
            HasPremierPassChanged?.Invoke();
        }
    }

    public int LastClaimedPremierMilestone
    {
        get;
        set
        {
            field = value;
            LastClaimedPremierMilestoneChanged?.Invoke();
        }
    }

    /// <summary>Bonus chests collected so far.</summary>
    public int BonusChestCount { get; set; }
    public DateTime DateCreated { get; set; }

    public bool CanClaimMilestone =>
        (HasPremierPass && LastClaimedPremierMilestone < LastClaimedMilestone)
        || ShardCount >= RunningGame.Required.DesignData.Season.GetRequiredShardsForMilestone(LastClaimedMilestone + 1);

    /// <summary>Moves the balance and announces it, without progress: these shards have been counted before.</summary>
    public void ShiftShardCount(int amount)
    {
        _shardCount += amount;
        ShardCountChanged?.Invoke();
    }

    /// <summary>Stores the balance without progress and without an event.</summary>
    public void SetShardCount(int shardCount) => _shardCount = shardCount;
}
