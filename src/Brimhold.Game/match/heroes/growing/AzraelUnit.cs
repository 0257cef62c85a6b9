namespace Brimhold;

/// <summary>Gathers souls, over time and from every monster that dies on its side, and hurls them ten at a time.</summary>
public sealed class AzraelUnit : Unit
{
    private const int BossPhaseIncrease = 2;

    private FInt _soulInterval;
    private FInt _secondsSinceLastSoul;

    public AzraelSoulManager SoulManager { get; private set; } = null!;

    private FInt SoulInterval =>
        GameAssets.RoundManager.InBossPhase ? _soulInterval / BossPhaseIncrease : _soulInterval;
    private bool CanCreateSoul => !ActionsDisabled && SoulInterval > 0 && _secondsSinceLastSoul >= SoulInterval;

    protected override void UnitSetup() => SoulManager = Node.Attach(new AzraelSoulManager(this));

    protected override void UnitActivate()
    {
        foreach (var zone in WatchedZones)
            zone.MonsterManager.MonsterKilled += MonsterKilled;
    }

    protected override void UnitRecalculateStats()
    {
        _soulInterval = ApplyModifiers(
            UnitAttributeModifierType.AttackSpeed,
            GetAttributeValue("Soul Interval") / MergeTier
        );
        SoulManager.SoulDamage = ApplyModifiers(UnitAttributeModifierType.Damage, GetAttributeValue("Soul Damage"));
    }

    // The timer runs on while the hero is disabled; the souls that it is owed then come all at once.
    protected override void UnitFixedUpdate()
    {
        _secondsSinceLastSoul += GameLoop.DeltaTime;
        for (; CanCreateSoul; _secondsSinceLastSoul -= SoulInterval)
            SoulManager.AddSoul();
        SoulManager.DoFixedUpdate();
    }

    protected override void UnitOnDestroy(UnitDestroyType destroyType)
    {
        foreach (var zone in WatchedZones)
            zone.MonsterManager.MonsterKilled -= MonsterKilled;
        SoulManager.DiscardSouls();
    }

    private void MonsterKilled(Monster monster)
    {
        if (monster.IsRelevantTo(Side))
            SoulManager.AddSoul();
    }
}
