/*
 * Works out what each side of a PVP match gains or loses and books it on the account. Settle
 * checks the winner, then has the settlement run Pay and record the history for each side. Pay can
 * also be called directly with a trophy gap, without a settlement. Within it, gold is worked out
 * before trophies move, because it depends on the stadium that the current count reaches.
 */
namespace Brimhold.LocalBackend;

/// <summary>What a PVP match pays.</summary>
public static class PvpResults
{
    private const int WinShards = 15;
    private const int WinTrophies = 30;
    private const int LossTrophies = 20;

    /// <summary>Each time this many trophies part the two players, one more is at stake for the underdog.</summary>
    private const int TrophiesPerStep = 20;
    /// <summary>
    /// Limits the stake: a win brings 15 to 45 trophies, a loss costs 5 to 35.
    /// </summary>
    private const int MaxSteps = 15;

    private const int AdBonusShards = 10;
    private const int AdBonusRubies = 2;

    public static Dictionary<string, PVPMatchRewards> Settle(Settlement settlement, PVPMatchResult result)
    {
        var details = settlement.Details;
        // Without this check a foreign winner id would make both sides losers.
        if (result.WinnerPlayerId != details.Player1.PlayerId && result.WinnerPlayerId != details.Player2.PlayerId)
            throw new Refusal("refusal_match_winner");
        return settlement.PayBothSides(
            side => new PVPMatchRewards { Win = side.PlayerId == result.WinnerPlayerId },
            (account, rewards, side, other) =>
            {
                // Taken from the counts in the match details, not from the accounts, so paying the
                // first side does not change the gap for the second.
                var trophyGap = other.TrophyCount - side.TrophyCount;
                Pay(settlement.Work, account, rewards, trophyGap, settlement.MovesTrophiesOf(account));
                var row = new PVPMatchHistoryCombined
                {
                    Win = rewards.Win,
                    TrophyDelta = rewards.TrophyDelta,
                    GoldReward = rewards.GoldAdBonus,
                    ShardReward = rewards.ShardAdBonus,
                    RubyReward = rewards.RubyAdBonus,
                };
                settlement.Record(account.User.MatchHistory.PVP, row, rewards, side, other);
            }
        );
    }

    /// <summary>Pays a win or a loss against an opponent who has <paramref name="trophyGap"/> more trophies.</summary>
    public static void Pay(Work work, Account account, PVPMatchRewards rewards, int trophyGap, bool movesTrophies)
    {
        var user = account.User;
        // At a stadium value of 3 a win pays 50 gold and a loss 12, as the division drops the
        // remainder.
        var winGold = 35 + 5 * work.Design.StadiumAt(user.Trophies.CurrentCount);
        Settlement.PayGoldAndShards(account, rewards, rewards.Win ? winGold : winGold / 4, rewards.Win ? WinShards : 0);
        // The bonus is the full gold of a win, even after a loss.
        if (user.Variables.PvPAdBonusActive)
            PayAdBonus(account, rewards, winGold);

        if (movesTrophies)
            MoveTrophies(user.Trophies, rewards, trophyGap);

        user.Stats.PvPGamesPlayed++;
        if (rewards.Win)
            user.Stats.PvPWins++;
        else
            user.Stats.PvPLosses++;
    }

    private static void MoveTrophies(UserTrophies trophies, PVPMatchRewards rewards, int trophyGap)
    {
        // The division rounds toward zero: a gap of 50 gives 2 steps, so a win brings 32 and a
        // loss costs 18. A gap of -50 gives -2, for 28 and 22.
        var steps = Math.Clamp(trophyGap / TrophiesPerStep, -MaxSteps, MaxSteps);
        // A loss takes no more than the player has, so 7 trophies drop to 0 and the reported delta
        // is -7.
        rewards.TrophyDelta = rewards.Win
            ? WinTrophies + steps
            : -Math.Min(LossTrophies - steps, trophies.CurrentCount);
        trophies.CurrentCount += rewards.TrophyDelta;
        trophies.SeasonHighest = Math.Max(trophies.SeasonHighest, trophies.CurrentCount);
        trophies.AllTimeHighest = Math.Max(trophies.AllTimeHighest, trophies.CurrentCount);
    }

    /// <summary>The menu takes reward plus bonus off the balances to fly them in, so an unearned bonus stays zero.</summary>
    private static void PayAdBonus(Account account, PVPMatchRewards rewards, int gold)
    {
        // Clearing the active flag spends the bonus, so the next match does not pay it again.
        var user = account.User;
        (user.Variables.PvPAdBonusActive, user.Variables.PvPAdBonusReady) = (false, true);
        rewards.AdBonusEnabled = true;
        (rewards.GoldAdBonus, rewards.ShardAdBonus, rewards.RubyAdBonus) = (gold, AdBonusShards, AdBonusRubies);
        user.Shop.GoldCount += gold;
        user.Shop.RubyCount += AdBonusRubies;
        account.EarnShards(AdBonusShards);
    }
}
