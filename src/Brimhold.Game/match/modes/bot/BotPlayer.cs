using Brimhold.BotLogic;
using Brimhold.COOP;

namespace Brimhold;

/// <summary>
/// Plays a side in a person's place, and the better the more trophies that side has. It runs on one peer only and its dice are
/// its own: nothing but its commands may reach the match.
/// </summary>
public sealed partial class BotPlayer : PlayerController
{
    private const int LowTrophyCutoff = 200;
    private const int MediumTrophyCutoff = 1000;
    private const int FramesPerDecision = 10;
    private const int OpeningPurchases = 4;

    private bool _shouldLog;
    private int _trophyCount;

    // Both are kept until an action is taken, so that waiting for energy does not change the bot's mind.
    private float? _purchaseOrMergeRoll;
    private bool? _takeRandomAction;

    private int _actionCooldownFrames;
    private int _lastActionTakenFrame;

    /// <summary>The boss on this side is about to undo whatever the bot would build.</summary>
    public bool SkipBotLogicForBoss =>
        Zone.MonsterManager.HasSpawnedMonsters
        && GameAssets.RoundManager.InBossPhase
        && BossBehaviour is BossId.Jester or BossId.Stripe;

    private static GameManager Game => GameAssets.GameManager;
    private Helper BotHelper => field ??= new Helper(Zone);

    // The Gambler's record is only looked at: rolling it here would draw shared dice on this peer alone.
    private BossId? BossBehaviour =>
        Zone.MonsterManager is COOPMonsterManager coop ? coop.NextBoss.BossId
        : GameAssets.PVPRoundManager.NextBoss.BossId is not BossId.Gambler and var boss ? boss
        : GamblerRoundInfo.Rolled?.Boss.BossId;

    private bool MayAct =>
        Node.IsActiveInTree
        && !Game.IsGameEnded
        && Game.GameLoop is { IsCatchingUp: false } or { IsSimulating: true }
        && !SkipBotLogicForBoss
        && !(
            Game.IsPVPMode
            && GameAssets.PVPRoundManager is { IsBossSelectorPlaying: true } or { IsGamblerSlotMachinePlaying: true }
        );

    public override void Initialize(Zone zone, Actor actor)
    {
        // The bot reads the committed board, so a client that it plays on sends its commands unstaged.
        SharedAssets.Client?.IsStagingDisabled.Set(true);
        base.Initialize(zone, actor);
        _trophyCount = zone.UserDeckDetails.TrophyCount;
        _shouldLog = zone.IsPlayer && CatLogger.GetLogLevel(LogCategory.BotPlayer) < LogLevel.Info;
        CatLogger.Log(LogCategory.BotPlayer, $"BotPlayer.Initialize for Zone {zone.Side}");
    }

    public void DoFixedUpdate()
    {
        if (Game.FrameId % FramesPerDecision != 0)
            return;
        try
        {
            if (MayAct)
                BotLogic();
        }
        catch (Exception exception)
        {
            CatLogger.LogException(LogCategory.BotPlayer, exception, $"Error in bot logic: {exception.Message}");
        }
    }

    private void BotLogic()
    {
        if (
            Game.FrameId <= _lastActionTakenFrame + _actionCooldownFrames
            && UnitManager.UnitPurchaseCount > OpeningPurchases
        )
            return;
        Trace("--------------");
        if (_takeRandomAction is null && _trophyCount < MediumTrophyCutoff)
        {
            _takeRandomAction = Utilities.RandomChance(_trophyCount < LowTrophyCutoff ? 15 : 5);
            if (_takeRandomAction is true)
                Trace("Taking a random action");
        }

        if (!CheckAbilityLogic() && !CheckEnergyUpgrades())
            PurchaseOrMergeLogic();
    }

    /// <summary>True if a boost is worth more than a hero; the bot then saves for it.</summary>
    private bool CheckEnergyUpgrades()
    {
        var eagerness = (Game.IsPVPMode, _trophyCount) switch
        {
            (true, < LowTrophyCutoff) => 0.15f,
            (true, < MediumTrophyCutoff) => 0.225f,
            _ => 0.3f,
        };
        var primary = BotHelper.PrimaryUnit;
        var (best, bestCost) = (CardId.None, -1f);
        foreach (var (card, total) in BotHelper.EachUnitCount)
        {
            var level = UnitManager.CardEnergyLevels[card];
            var worth = Math.Min(total, (card == primary ? 1 : 0.35f) * BotHelper.TotalUnitCount(primary));
            var effectiveCost = UnitManager.EnergyBoostCosts[level] / (eagerness * worth);
            if (level == UnitManager.MaxEnergyLevel || effectiveCost > UnitManager.StagedUnitPurchaseCost.IntValue)
                continue;
            Trace($"We should upgrade {card} | Effective {effectiveCost} energy");
            if (effectiveCost > bestCost)
                (best, bestCost) = (card, effectiveCost);
        }

        if (best != CardId.None && UnitManager.CanAffordEnergyBoost(best))
            TryEnergyBoost(best);
        return best != CardId.None;
    }

    private void ActionTaken()
    {
        (_purchaseOrMergeRoll, _takeRandomAction) = (null, null);
        (_lastActionTakenFrame, _actionCooldownFrames) = (Game.FrameId, Utilities.Random(20, 60));
    }

    private void Trace(string message)
    {
        if (_shouldLog)
            CatLogger.Trace(LogCategory.BotPlayer, message);
    }
}
