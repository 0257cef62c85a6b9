namespace Brimhold;

/// <summary>The account's counters by <see cref="ResourceType"/>.</summary>
public static class ResourceCounters
{
    extension(User account)
    {
        /// <summary>Unless they are newly earned, shards do not count towards a crusade.</summary>
        public void Raise(ResourceType type, int amount, bool countsAsEarned)
        {
            switch (type)
            {
                case ResourceType.Gold:
                    account.Shop.GoldCount += amount;
                    break;
                case ResourceType.Ruby:
                    account.Shop.RubyCount += amount;
                    break;
                case ResourceType.Shard when countsAsEarned:
                    account.SeasonPass.ShardCount += amount;
                    break;
                case ResourceType.Shard:
                    account.SeasonPass.ShiftShardCount(amount);
                    break;
                case ResourceType.Trophy:
                    account.Trophies.CurrentCount += amount;
                    break;
                case ResourceType.Relic:
                    account.COOPData.RelicCount += amount;
                    break;
            }
        }

        /// <summary>Lowers a counter until a flight brings the amount back. That is no spending.</summary>
        public void Withhold(ResourceType type, int amount)
        {
            if (type == ResourceType.Gold)
                account.Shop.SetGoldCount(account.Shop.GoldCount - amount);
            else
                account.Raise(type, -amount, countsAsEarned: false);
        }
    }
}
