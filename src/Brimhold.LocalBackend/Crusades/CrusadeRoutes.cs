/*
 * Serves the signed-in player's crusades and pays out the finished ones. Collect makes all its
 * checks before it changes anything, so a refused call leaves the account as it was.
 */
using Brimhold.API;

namespace Brimhold.LocalBackend;

/// <summary>The player's crusades: read, marked as seen, and collected once the backend has counted them complete.</summary>
public static class CrusadeRoutes
{
    public static void Map(Routes routes)
    {
        routes.Get("crusades/all", call => call.User.Crusades);
        routes.Post("crusades/new", MarkSeen);
        routes.Post("crusades/collect/{crusadeId}", Collect);
    }

    private static void MarkSeen(Call call)
    {
        var ids = call.Body<ListParams>().IntList;
        // Ids that the player does not hold match nothing and are ignored.
        foreach (var crusade in call.User.Crusades.Where(crusade => ids.Contains(crusade.Id)))
            crusade.IsNew = false;
    }

    /// <summary>The shards paid.</summary>
    private static object Collect(Call call)
    {
        var (account, id) = (call.Account, call.Number("crusadeId"));
        // The id is that of the player's own record, not the CrusadeId of its design.
        var crusade = account.User.Crusades.Find(held => held.Id == id) ?? throw new Refusal("refusal_crusade_foreign");
        if (crusade.RewardReceived)
            throw new Refusal("refusal_crusade_collected");
        if (!crusade.CanBeClaimed)
            throw new Refusal("refusal_crusade_incomplete");
        if (crusade.IsPremier && !account.User.SeasonPass.HasPremierPass)
            throw new Refusal("refusal_crusade_premier");
        // Marked before the payout, so this crusade already stands as collected when the
        // CompleteCrusades ones advance.
        crusade.RewardReceived = true;
        account.EarnShards(crusade.ShardReward);
        account.AdvanceCrusades(CrusadeType.CompleteCrusades, 1);
        return crusade.ShardReward;
    }
}
