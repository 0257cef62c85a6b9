namespace Brimhold.Users;

/// <summary>The player's progress along the season pass.</summary>
public sealed class UserSeasonPass
{
    /// <summary>The last milestone of every season's pass.</summary>
    public const int LastMilestone = 100;

    /// <summary>The shards that each bonus chest costs after the last milestone.</summary>
    public const int BonusChestPrice = 1000;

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

    /// <summary>Whether a reward waits: a premier one owed, the next milestone, or after the last a bonus chest.</summary>
    public bool CanClaimMilestone
    {
        get
        {
            if (HasPremierPass && LastClaimedPremierMilestone < LastClaimedMilestone)
                return true;
            var season = RunningGame.Required.DesignData.Season;
            // There is no milestone after the last, whatever the price steps say of it.
            return LastClaimedMilestone >= LastMilestone
                ? CanCollectBonusChest(season.Number)
                : ShardCount >= season.GetRequiredShardsForMilestone(LastClaimedMilestone + 1);
        }
    }

    /// <summary>The first season has none.</summary>
    public static bool HasBonusChests(int seasonNumber) => seasonNumber > 1;

    /// <summary>
    /// From the second season on, once the last milestone is collected on the free track and, with the premier pass, on
    /// the premier one too, every <see cref="BonusChestPrice"/> shards collect a bonus chest.
    /// </summary>
    public bool CanCollectBonusChest(int seasonNumber) =>
        HasBonusChests(seasonNumber) && HasCompletedEveryTrack && ShardCount >= BonusChestPrice;

    /// <summary>The last milestone collected on every track that the player holds.</summary>
    private bool HasCompletedEveryTrack =>
        LastClaimedMilestone >= LastMilestone && (!HasPremierPass || LastClaimedPremierMilestone >= LastMilestone);

    /// <summary>Moves the balance and announces it, without progress: these shards have been counted before.</summary>
    public void ShiftShardCount(int amount)
    {
        _shardCount += amount;
        ShardCountChanged?.Invoke();
    }
}
