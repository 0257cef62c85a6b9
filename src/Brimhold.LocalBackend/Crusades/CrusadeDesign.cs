/*
 * Holds one crusade as designed and turns it into a new record for an account, which keeps the
 * design's id in CrusadeId so that progress can find the design again.
 */
namespace Brimhold.LocalBackend;

/// <summary>A crusade that can be dealt. Its title also chooses its icon.</summary>
public sealed record CrusadeDesign(
    int Id,
    CrusadeType Type,
    string Title,
    int Count,
    int Shards,
    MonsterType? Monster = null
)
{
    /// <summary>
    /// A KillAnyBoss design without a monster gets the key "crusade_description_killanyboss"; a
    /// monster would add "_" and its name.
    /// </summary>
    public UserCrusade DealTo(Account account, DateTime expires) =>
        new()
        {
            Id = account.NextRecordId(),
            UserId = account.Id,
            CrusadeId = Id,
            IsNew = true,
            Type = Type,
            Title = Title,
            DescriptionKey = $"crusade_description_{Type}{(Monster is null ? "" : "_")}{Monster}".ToLowerInvariant(),
            UseRequiredCountInDescription = true,
            ShardReward = Shards,
            RequiredCount = Count,
            ExpirationDate = expires,
        };
}
