/*
 * Turns the waves reported for a COOP match into gold, shards, relics and statistics for both
 * partners. Settle validates both counts, ranks the pair if a server reported, then lets the
 * settlement call back once for each side to pay it and record its history. Relics follow their
 * own path, with a daily allowance and doublers.
 */
namespace Brimhold.LocalBackend;

/// <summary>What a COOP match pays. Each partner is paid for the waves that he himself completed.</summary>
public static class CoopResults
{
    private const int GoldPerWave = 4;
    /// <summary>
    /// A higher count is refused, not cut down to this.
    /// </summary>
    private const int MaxWaves = 10_000;

    public static Dictionary<string, COOPMatchRewards> Settle(Settlement settlement, COOPMatchResult result)
    {
        var details = settlement.Details;
        // The pair ranks by the lower count: 12 and 9 waves give 9. Reading both here also refuses
        // a bad result before anything is ranked or paid.
        var together = Math.Min(Waves(result, details.Player1), Waves(result, details.Player2));
        if (settlement.IsFromServer)
            Rankings.RecordCoop(settlement.Work, details, together, settlement.Duration);
        return settlement.PayBothSides(
            _ => new COOPMatchRewards(),
            (account, rewards, side, other) =>
            {
                var waves = Waves(result, side);
                Pay(account, rewards, waves);
                // Built after Pay, which fills in the relic reward copied here.
                var row = new COOPMatchHistoryCombined { Rounds = waves, RelicReward = rewards.RelicReward };
                settlement.Record(account.User.MatchHistory.COOP, row, rewards, side, other);
            }
        );
    }

    /// <summary>The result lists the players from its reporter's side, which need not be the details' order.</summary>
    private static int Waves(COOPMatchResult result, UserMatchDetails side)
    {
        var waves =
            side.UserId == result.Player1UserId ? result.Player1Rounds
            : side.UserId == result.Player2UserId ? result.Player2Rounds
            : throw new Refusal("refusal_match_result_players");
        return waves is >= 0 and <= MaxWaves ? waves : throw new Refusal(Call.NotUnderstood);
    }

    private static void Pay(Account account, COOPMatchRewards rewards, int waves)
    {
        var user = account.User;
        // Twelve waves pay 48 gold and 12 shards.
        Settlement.PayGoldAndShards(account, rewards, GoldPerWave * waves, shards: waves);
        PayRelics(user, rewards, COOPRelics.ForCompletedWaves(waves));
        user.Stats.COOPGamesPlayed++;
        user.Stats.COOPTotalRounds += waves;
        user.Stats.COOPHighestRound = Math.Max(user.Stats.COOPHighestRound, waves);
    }

    /// <summary>A match that pays no relics does not use up one of the day's relic matches.</summary>
    private static void PayRelics(User user, COOPMatchRewards rewards, int earned)
    {
        var coop = user.COOPData;
        // Asked before this match is counted below. Either a spent allowance or no relics earned
        // gives 0, and the match then counts as a non-relic one.
        var relics = coop.RemainingRelicMatchesWith(user.Shop) > 0 ? earned : 0;
        coop.CompletedMatches++;
        if (relics == 0)
            coop.NonRelicMatches++;

        // The shop's doubler leaves the counted doublers untouched; without it, Settlement.Double
        // works out both the reward and the count that remains.
        if (user.Shop.COOPDoubler is not null)
            rewards.RelicReward = 2 * relics;
        else
            (rewards.RelicReward, coop.RelicDoublerCount) = Settlement.Double(relics, coop.RelicDoublerCount);
        // Compares amounts, so a match without relics shows no doubling even for an owner of the
        // shop's doubler.
        rewards.RelicDoublerEnabled = rewards.RelicReward > relics;
        rewards.RelicDoublerRemaining = coop.RelicDoublerCount;
        coop.RelicCount += rewards.RelicReward;
    }
}
