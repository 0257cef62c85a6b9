namespace Brimhold;

public sealed partial class Monster
{
    private static readonly FInt MaxDebuffResistance = FInt.Create(0.9f);

    private readonly Dictionary<MonsterDebuff, int> _debuffStacks = [];
    private readonly HashSet<MonsterDebuff> _pendingDebuffs = [];
    private readonly HashSet<MonsterDebuff> _activeDebuffs = [];
    private FInt _shieldSeconds;
    private bool _hasShieldBeenHit;

    /// <summary>The fraction by which every debuff is weakened or shortened, at the moment it is given.</summary>
    public FInt DebuffResistance
    {
        get;
        set => field = FInt.Min(MaxDebuffResistance, value);
    }

    public FInt DebuffResistanceMultiplier => 1 - DebuffResistance;
    public FInt SlowPercent { get; private set; }
    public FInt ArmorReductionPercent { get; private set; }
    public bool IsReversed { get; private set; }
    public int DazeCount { get; private set; }
    public int ReverseCount { get; private set; }
    public int KrystalStacks { get; private set; }
    public int LycanStacks { get; set; }

    /// <summary>Announces a debuff that is on its way, so that other heroes can aim elsewhere.</summary>
    public void AddPendingMonsterDebuff(MonsterDebuff debuff) => _pendingDebuffs.Add(debuff);

    public void ActivateMonsterDebuff(MonsterDebuff debuff)
    {
        _pendingDebuffs.Remove(debuff);
        _activeDebuffs.Add(debuff);
        Figure.Overlays.Show(debuff, true);
    }

    public void DeactivateMonsterDebuff(MonsterDebuff debuff)
    {
        _activeDebuffs.Remove(debuff);
        Figure.Overlays.Show(debuff, false);
    }

    public bool HasPendingMonsterDebuff(MonsterDebuff debuff) => _pendingDebuffs.Contains(debuff);

    public bool HasActiveMonsterDebuff(MonsterDebuff debuff) => _activeDebuffs.Contains(debuff);

    public bool HasDebuff(MonsterDebuff debuff) => HasPendingMonsterDebuff(debuff) || HasActiveMonsterDebuff(debuff);

    public int GetStackableDebuffCount(MonsterDebuff debuff) => _debuffStacks.GetValueOrDefault(debuff);

    public void AddStackableDebuff(MonsterDebuff debuff) => _debuffStacks[debuff] = GetStackableDebuffCount(debuff) + 1;

    public void RemoveStackableDebuff(MonsterDebuff debuff)
    {
        if (_debuffStacks.TryGetValue(debuff, out var count))
            _debuffStacks[debuff] = count - 1;
    }

    /// <summary>Slows add up and never wear off.</summary>
    public void AddSlow(FInt slowPercent)
    {
        SlowPercent += slowPercent * DebuffResistanceMultiplier;
        if (!HasActiveMonsterDebuff(MonsterDebuff.Slow))
            ActivateMonsterDebuff(MonsterDebuff.Slow);
    }

    public void AddArmorReduction(FInt armorReductionPercent) =>
        ArmorReductionPercent += armorReductionPercent * DebuffResistanceMultiplier;

    public void TriggerDaze(FInt duration)
    {
        IsStoppedInPlace++;
        DazeCount++;
        Suffer(MonsterDebuff.Daze, duration, () => IsStoppedInPlace--);
    }

    public void TriggerFreeze(FInt duration, bool force = false)
    {
        if (HasActiveMonsterDebuff(MonsterDebuff.Frozen) && !force)
            return;
        IsStoppedInPlace++;
        var ice = Freeze.Encase(this);
        Suffer(
            MonsterDebuff.Frozen,
            duration,
            () =>
            {
                ice.Explode();
                IsStoppedInPlace--;
            }
        );
    }

    public void TriggerReverse(FInt duration)
    {
        IsReversed = true;
        ReverseCount++;
        MoveMonsterReverse.Start(MoveMonster.TargetWaypointIndex - 1);
        Suffer(
            MonsterDebuff.Reverse,
            duration,
            () =>
            {
                IsReversed = false;

                // A step of a monster that has left play could still announce a waypoint.
                if (!MarkedForDestroy)
                    MoveMonster.Start(MoveMonsterReverse.TargetWaypointIndex + 1);
            }
        );
    }

    /// <summary>The more Krystal tiers there are, the more stacks a freeze takes and the longer it lasts.</summary>
    public void ApplyKrystalStack(Zone sourceZone, FInt baseDuration)
    {
        if (HasActiveMonsterDebuff(MonsterDebuff.Frozen))
            return;
        var tiers = KrystalTiersOf(sourceZone);
        if (IsShared)
            tiers += KrystalTiersOf(GameAssets.GameManager.GetOtherZone(sourceZone));
        if (++KrystalStacks < tiers)
            return;
        TriggerFreeze(baseDuration * tiers);
        KrystalStacks = 0;
    }

    /// <summary>In PVP it blocks every hit, and runs down from the first. In COOP it lasts, and doubles the damage taken.</summary>
    public void AddShield(FInt seconds)
    {
        _shieldSeconds += seconds;
        if (!HasActiveMonsterDebuff(MonsterDebuff.Shield))
            ActivateMonsterDebuff(MonsterDebuff.Shield);
    }

    public void RemoveShield()
    {
        (_shieldSeconds, _hasShieldBeenHit) = (FInt.Zero, false);
        DeactivateMonsterDebuff(MonsterDebuff.Shield);
        EngineLog.Write(LogSeverity.Info, "Shield removed");
    }

    // Not the board's own count: that leaves out heroes whose merge is staged, which only the issuing peer knows of.
    private static int KrystalTiersOf(Zone zone)
    {
        var tiers = 0;
        foreach (var unit in zone.UnitManager.ActiveUnits)
            if (unit.CardId == CardId.Krystal)
                tiers += unit.MergeTier;
        return tiers;
    }

    /// <summary>Activates a debuff until its time is up or the monster leaves play, whichever comes first.</summary>
    private void Suffer(MonsterDebuff debuff, FInt duration, Action undo)
    {
        ActivateMonsterDebuff(debuff);
        Destroyed += End;
        _timers.Add(duration * DebuffResistanceMultiplier, End);

        void End()
        {
            Destroyed -= End;
            DeactivateMonsterDebuff(debuff);
            undo();
        }
    }

    private void RunDownShield()
    {
        if (!_hasShieldBeenHit || GameAssets.GameManager.IsCOOPMode)
            return;
        _shieldSeconds -= GameLoop.SecondsPerFixedFrame;
        if (_shieldSeconds <= 0)
            RemoveShield();
    }

    private void ClearDebuffs()
    {
        (_stopFlag, _isStoppedInPlace) = (NewStopFlag(), false);
        DazeCount = ReverseCount = KrystalStacks = LycanStacks = 0;
        SlowPercent = ArmorReductionPercent = _shieldSeconds = FInt.Zero;
        IsReversed = _hasShieldBeenHit = false;
        _debuffStacks.Clear();
        _pendingDebuffs.Clear();
        _activeDebuffs.Clear();
    }
}
