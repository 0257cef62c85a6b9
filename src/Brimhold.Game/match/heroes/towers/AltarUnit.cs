namespace Brimhold;

/// <summary>Heroes that are dropped on it are sacrificed to make its aura stronger, each by less than the last.</summary>
public sealed class AltarUnit : TowerUnit
{
    public static readonly IReadOnlyList<CardId> MergeIfSameTier = [CardId.Altar, CardId.Pixie, CardId.Shifter];
    public static readonly IReadOnlyList<CardId> DoNotMergeIfSameTier = [CardId.Camo];

    private readonly AltarSacrificeCount _altarSacrificeCount = new();
    private List<UnitAttributeModifier> _towerAttributeModifiers = [];

    public override List<UnitAttributeModifier> TowerAttributeModifiers => _towerAttributeModifiers;
    public FInt TotalDamageIncreasePercent { get; private set; }
    public FInt TotalAttackSpeedIncreasePercent { get; private set; }

    public int SacrificeCount
    {
        get;
        set
        {
            field = value;
            IsImmuneToDestroy = value > 0;
            _altarSacrificeCount.SetCount(value);

            // A staged altar leaves its neighbours alone: other peers do not have it yet.
            RecalculateStats();
        }
    }

    /// <summary>A hero counts as the tier-1 heroes that went into it; an altar also brings its own sacrifices.</summary>
    public void Sacrifice(int mergeTier, int extraCount)
    {
        SacrificeCount += extraCount + Utilities.TierPowerOfTwo(mergeTier);
        UnitAnimation.PlayMergeAnimation(mergeTier);
    }

    protected override void TowerUnitSetup() => Figure.Node.AddChild(_altarSacrificeCount);

    protected override void RecalculateTowerStats()
    {
        TotalDamageIncreasePercent = SumOverSacrifices("Damage Increase");
        TotalAttackSpeedIncreasePercent = SumOverSacrifices("Attack Speed Increase");
        _towerAttributeModifiers =
        [
            OwnModifier(UnitAttributeModifierType.Damage, TotalDamageIncreasePercent),
            OwnModifier(UnitAttributeModifierType.AttackSpeed, TotalAttackSpeedIncreasePercent),
        ];
    }

    protected override void ApplyPersistence(Unit newUnit) => ((AltarUnit)newUnit).SacrificeCount = SacrificeCount;

    private FInt SumOverSacrifices(string attribute)
    {
        var bonus = new DiminishingBonus(1 - GetAttributeValue("Deteriorate Percent"));
        bonus.Rebuild(GetAttributeValue(attribute), SacrificeCount);
        return bonus.Total;
    }
}
