/*
 * Decides at each bot step whether the actor's ability is worth using now. BotLogic calls
 * CheckAbilityLogic first and goes on to energy boosts, purchases and merges only when it returns
 * false. Merge Spawn and Enhanced Merge are merely armed, and a timed boost is started without
 * ending the step. Replacing or copying a hero ends it, so those two call ActionTaken, which
 * clears the kept roll and starts the cooldown.
 */
namespace Brimhold;

public sealed partial class BotPlayer
{
    private const int CrowdOfMonsters = 10;
    private const int SecondsToSpare = 5;

    private bool NextIsPrimary => BotHelper.NextUnit == BotHelper.PrimaryUnit;

    /// <summary>True if the ability changed the board, which uses up the step.</summary>
    private bool CheckAbilityLogic()
    {
        if (!Actor.AbilityCanBeUsed)
            return false;
        switch (Actor.Ability)
        {
            case MergeSpawnAbility spawn when NextIsPrimary && BotHelper.CountAvailableSquares is >= 2 and var free:
                Arm(spawn, $"Merge Spawn | {free} >= 2 squares open");
                break;
            case EnhancedMergeAbility merge when NextIsPrimary:
                Arm(merge, $"Enhanced Merge | Next unit is primary = {BotHelper.NextUnit}");
                break;
            case TimedBoostAbility boost:
                TimeAttackAbility(boost.SecondsDuration, boost.SecondsCooldown);
                break;
            case ReplaceHeroAbility:
                return TryReplaceWithPrimary();
            case CopyHeroAbility:
                return TryCopyForAPair();
        }

        return false;
    }

    private void Arm(StackableAbility ability, string reason)
    {
        // The conditions can hold for many steps in a row, so only the step that really arms the
        // ability is traced.
        if (!ability.IsActive)
            Trace($" ***** Activating Ability {reason}");
        ability.IsActive = true;
    }

    /// <summary>Uses the ability on a boss, and before that only if it will be ready again in time.</summary>
    private void TimeAttackAbility(FInt duration, FInt cooldown)
    {
        var monsters = Zone.MonsterManager.SpawnedMonsterCount;
        if (GameAssets.RoundManager.InBossPhase && (Game.IsCOOPMode || monsters > 0))
        {
            Activate(" ***** We are in Boss round, activating ability");
        }
        else if (Game.IsPVPMode)
        {
            var untilReady = duration.IntValue + cooldown.IntValue;
            var untilBoss = GameAssets.PVPRoundManager.TimeRemainingInRound.IntValue;
            // With the boss 30 seconds away, an ability that is ready again in 25 to 30 seconds is
            // used at once. One that needs 20 is used only against a crowd of 10 or more, and one
            // that needs 31 is kept for the boss.
            if (untilReady <= untilBoss && (untilReady >= untilBoss - SecondsToSpare || monsters >= CrowdOfMonsters))
                Activate(
                    $" ***** Activating ability | {monsters} monsters | CD will elapse in {untilReady} secs | Boss round in {untilBoss} secs"
                );
        }
    }

    private void Activate(string reason)
    {
        CatLogger.Log(LogCategory.BotPlayer, reason);
        Actor.TryActivateAbility();
    }

    /// <summary>Takes the highest hero of another card, and of those one that has no partner to merge with.</summary>
    private bool TryReplaceWithPrimary()
    {
        // Tuples compare by tier first, and an odd count only breaks a tie: of two T3 heroes, the
        // one that stands alone beats one of a pair. Without any hero of another card, MaxBy gives
        // null.
        var hero = UnitManager
            .ActiveUnits.Where(unit => unit.CardId != BotHelper.PrimaryUnit)
            .MaxBy(unit => (unit.MergeTier, BotHelper.CountOfUnitAtTier(unit.CardId, unit.MergeTier) % 2));
        if (hero is null)
            return false;
        Actor.TryReplaceUnit(hero.UnitSquareIndex, BotHelper.PrimaryUnit);
        CatLogger.Log(LogCategory.BotPlayer, $" ***** Swapped {hero.ToShortString()} with Primary Unit");
        ActionTaken();
        return true;
    }

    private bool TryCopyForAPair()
    {
        // A card with exactly one tier-1 hero qualifies; one with none or two is passed over. On a
        // full board the step is left to the merge logic.
        var hero = UnitManager.ActiveUnits.Find(unit => BotHelper.CountOfUnitAtTier(unit.CardId, 1) == 1);
        if (hero is null || BotHelper.CountAvailableSquares == 0)
            return false;
        Actor.TryCopyHero(hero.UnitSquareIndex);
        CatLogger.Log(LogCategory.BotPlayer, $" ***** Copying unit {hero.ToShortString()}");
        ActionTaken();
        return true;
    }
}
