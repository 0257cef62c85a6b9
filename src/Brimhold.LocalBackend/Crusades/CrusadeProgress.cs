/*
 * Turns the statistics and rewards of a match into progress on the crusades an account holds.
 * Apply picks the crusades still open to the player, looks up each one's design and asks Count
 * what the match is worth to it. Count answers null for a type that no match advances, and
 * CanCount uses that same answer when the pools are loaded, so a new type needs an arm in Count or
 * a place in CanCount's list.
 */
namespace Brimhold.LocalBackend;

/// <summary>What a finished match adds to a player's crusades.</summary>
public static class CrusadeProgress
{
    /// <summary>Whether the backend counts anything towards such a crusade, in a match or outside one.</summary>
    public static bool CanCount(CrusadeDesign design) =>
        design.Type
            is CrusadeType.WatchAd
                or CrusadeType.SpendGold
                or CrusadeType.UpgradeCard
                or CrusadeType.EarnShards
                or CrusadeType.CompleteCrusades
        || Count(design, new ZoneStatistics(), new MatchRewards()) is not null;

    public static void Apply(Work work, Account account, ZoneStatistics stats, MatchRewards rewards)
    {
        var pass = account.User.SeasonPass;
        // Premier crusades gain nothing while the premier pass is missing, and none gain before
        // crusades are unlocked.
        var open = account.User.Crusades.Where(crusade =>
            pass.CrusadesUnlocked && !crusade.RewardReceived && (!crusade.IsPremier || pass.HasPremierPass)
        );
        foreach (var crusade in open)
        {
            // A crusade whose design has left the pools is skipped, as is one that only advances
            // outside matches. A count of zero is not null and goes on.
            if (
                work.Design.Crusades.Find(crusade.CrusadeId) is not { } design
                || Count(design, stats, rewards) is not { } count
            )
                continue;
            // These two ask for the best of one match; all others add up.
            if (crusade.Type is CrusadeType.SaveEnergy or CrusadeType.ReachMergeRankSingleUnit)
                count -= crusade.CompletedCount;
            // With 30 already saved, a match that reaches 45 adds 15, while one that reaches 20
            // gives -10 and adds 0. Saturating holds a huge damage total at the largest int.
            crusade.ApplyCrusadeDelta(int.CreateSaturating(Math.Max(0, count)));
        }
    }

    /// <summary>
    /// Upgrades count from level 1, so cards ending at levels 3 and 1 give 2. A KillSpecificMonster
    /// design without a monster falls through to null.
    /// </summary>
    private static double? Count(CrusadeDesign design, ZoneStatistics stats, MatchRewards rewards) =>
        design.Type switch
        {
            CrusadeType.DamageMonsters => stats.TotalDamage,
            CrusadeType.KillAnyMonster => stats.TotalMonsterKills,
            CrusadeType.KillSpecificMonster when design.Monster is { } type =>
                stats.MonsterKillsForMonsterType.GetValueOrDefault(type),
            CrusadeType.KillAnyBoss => stats.TotalBossKills,
            CrusadeType.UpgradeEnergyLevel => stats.CardEnergyLevels.Values.Sum(level => level - 1.0),
            CrusadeType.SaveEnergy => stats.HighestSavedEnergy,
            CrusadeType.SpendEnergy => stats.TotalEnergySpent,
            CrusadeType.ReachMergeRankSingleUnit => stats.MergeTierCounts.Keys.DefaultIfEmpty().Max(),
            CrusadeType.ActivateAbility => stats.AbilityActivations,
            CrusadeType.PlayGames => 1,
            CrusadeType.WinPvPGames => rewards is PVPMatchRewards { Win: true } ? 1 : 0,
            CrusadeType.CompleteGameWithAdBonus => rewards is PVPMatchRewards { AdBonusEnabled: true } ? 1 : 0,
            _ => null,
        };
}
