namespace Brimhold.LocalBackend;

/// <summary>What paying out a finished match involves in either mode.</summary>
public sealed class Settlement(Work work, StoredMatch match, MatchResult result)
{
    private const int HistoryLength = 25;

    public Work Work => work;
    public MatchDetails Details => match.Details;

    /// <summary>A result that a player reported himself is never ranked.</summary>
    public bool IsFromServer => match.OwnerId is null;

    /// <summary>Trophies are what the players are ranked by, so only a match server's result moves a player's.</summary>
    public bool MovesTrophiesOf(Account account) => IsFromServer || account.Kind != AccountKind.Player;

    /// <summary>The match's length in whole seconds.</summary>
    public int Duration => Math.Max(0, int.CreateSaturating(result.GameDuration));

    /// <summary>Doubles as much of an amount as there are doublers, each of which doubles one shard or relic.</summary>
    public static (int Amount, int DoublersLeft) Double(int amount, int doublers) =>
        (amount + Math.Min(amount, doublers), Math.Max(0, doublers - amount));

    public static void PayGoldAndShards(Account account, MatchRewards rewards, int gold, int shards)
    {
        var pass = account.User.SeasonPass;
        (rewards.ShardReward, pass.ShardDoublerCount) = Double(shards, pass.ShardDoublerCount);
        rewards.ShardDoublerEnabled = rewards.ShardReward > shards;
        rewards.ShardDoublerRemaining = pass.ShardDoublerCount;
        rewards.GoldReward = gold;
        account.User.Shop.GoldCount += gold;
        account.EarnShards(rewards.ShardReward);
    }

    /// <summary>Answers each player id with its rewards. A side that is not paid gets its blank ones.</summary>
    public Dictionary<string, TRewards> PayBothSides<TRewards>(
        Func<UserMatchDetails, TRewards> blank,
        Action<Account, TRewards, UserMatchDetails, UserMatchDetails> pay
    )
        where TRewards : MatchRewards
    {
        var answer = new Dictionary<string, TRewards>();
        foreach (var (side, other) in new[] { (Details.Player1, Details.Player2), (Details.Player2, Details.Player1) })
        {
            var rewards = answer[side.PlayerId] = blank(side);
            (rewards.UserId, rewards.MatchId) = (side.UserId, Details.MatchId);
            if (Payee(side) is not { } account)
                continue;
            rewards.Id = account.NextRecordId();
            var before = account.User.Crusades.ToDictionary(crusade => crusade, crusade => crusade.CompletedCount);
            pay(account, rewards, side, other);
            // A match that was left before it began has no statistics, and counts for nothing.
            if (result.ZoneStats?.Find(stats => stats?.UserId == side.UserId) is { } played)
                CrusadeProgress.Apply(work, account, played, rewards);
            foreach (var (crusade, count) in before)
                crusade.DeltaCount = crusade.CompletedCount - count;
            rewards.DeltaCrusades = account.User.Crusades.FindAll(crusade => crusade.DeltaCount > 0);
        }
        return answer;
    }

    /// <summary>Completes a history row and puts it first.</summary>
    public void Record<TRow>(
        List<TRow> history,
        TRow row,
        MatchRewards rewards,
        UserMatchDetails side,
        UserMatchDetails other
    )
        where TRow : MatchHistoryCombined
    {
        (row.Id, row.MatchId, row.Duration, row.DateCreated) = ((int)rewards.Id, Details.MatchId, Duration, work.Now);
        row.GoldReward += rewards.GoldReward;
        row.ShardReward += rewards.ShardReward;
        (row.UserId, row.OpponentUserId) = (side.UserId, other.UserId);
        (row.PlayerName, row.OpponentName) = (side.Username, other.Username);
        (row.PlayerAvatar, row.OpponentAvatar) = (side.Avatar, other.Avatar);
        (row.PlayerAvatarFrame, row.OpponentAvatarFrame) = (side.AvatarFrame, other.AvatarFrame);
        (row.TrophyCount, row.OpponentTrophyCount) = (side.TrophyCount, other.TrophyCount);
        (row.CriticalDamage, row.OpponentCriticalDamage) = (side.CriticalDamage, other.CriticalDamage);
        var cards = side.Cards.Keys.Zip(other.Cards.Keys).ToArray();
        (row.UnitId1, row.OpponentUnitId1) = cards[0];
        (row.UnitId2, row.OpponentUnitId2) = cards[1];
        (row.UnitId3, row.OpponentUnitId3) = cards[2];
        (row.UnitId4, row.OpponentUnitId4) = cards[3];
        (row.UnitId5, row.OpponentUnitId5) = cards[4];
        (row.AbilityId, row.OpponentAbilityId) = cards[5];

        history.Insert(0, row);
        if (history.Count > HistoryLength)
            history.RemoveAt(HistoryLength);
    }

    /// <summary>
    /// A player who hosts his own match could claim anything, so it changes only him and the test players, and only
    /// where the settings let such matches pay.
    /// </summary>
    private Account? Payee(UserMatchDetails side) =>
        work.Accounts.Find(side.UserId) is { Kind: not AccountKind.Bot } account
        && (
            IsFromServer
            || work.DeveloperMatchesPay && (account.Id == match.OwnerId || account.Kind == AccountKind.TestPlayer)
        )
            ? account
            : null;
}
