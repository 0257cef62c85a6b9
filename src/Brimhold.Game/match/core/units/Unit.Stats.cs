namespace Brimhold;

public partial class Unit
{
    private const string DamageAttribute = "Damage";
    private const string AttackSpeedAttribute = "Attack Speed";

    private static readonly FInt CritChancePerTier = FInt.Create(0.01);

    // The attack animation is sped up until it fits into the interval with this much to spare.
    private static readonly FInt AnimationHeadroom = FInt.Create(1.2f);

    private readonly Dictionary<int, FInt> _critChanceSources = [];
    private Dictionary<string, CardAttributeCompiled>? _attributes;

    public int MergeTier
    {
        get;
        set
        {
            field = value;
            Figure.ShowTier(value);

            // While staging the id is still 0, which keeps this apart from a source that the hero gives itself.
            ApplyCritChanceSource(Id, (value - 1) * CritChancePerTier);
            RecalculateStats();
        }
    } = 1;

    public int EnergyLevel
    {
        get;
        set
        {
            field = value;
            RecalculateStats();
        }
    } = 1;

    public FInt BaseCritChance
    {
        get;
        set
        {
            field = value;
            RecalculateCritChance();
        }
    }

    public FInt CritChance { get; private set; }

    /// <summary>Set to the plain value; holds it with the modifiers applied.</summary>
    public FInt Damage
    {
        get;
        protected set => field = ApplyModifiers(UnitAttributeModifierType.Damage, value);
    }

    /// <summary>Set to the card's seconds per attack; holds them after tier, zone and modifiers.</summary>
    public FInt SecondsPerAction
    {
        get;
        protected set
        {
            var hastened = ApplyModifiers(
                UnitAttributeModifierType.AttackSpeed,
                value / MergeTier / Zone.AttackSpeedMult
            );
            field = ApplyModifiers(UnitAttributeModifierType.AttackSpeedReduction, hastened);
            if (field <= UnitActionExecutor.MinimumInterval)
                Logger.LogError("Attack speed <= 0.001!");
        }
    }

    /// <summary>Shared state, although it is about looks: a projectile's launch delay is divided by it.</summary>
    public FInt AnimSpeedMultiplier { get; private set; }

    /// <summary>In the order in which they were given.</summary>
    public List<UnitAttributeModifier> AttributeModifiers { get; } = [];
    public bool DoNotApplyAttributeModifiers { get; protected set; }

    /// <summary>The interval at which the attack animation plays at normal speed.</summary>
    protected FInt BaseSecondsPerAction { get; set; }

    public FInt GetAttributeBaseValue(string name) => FindAttribute(name)?.GetBaseValue() ?? FInt.Zero;

    public FInt GetAttributeAtEnergyLevel(string name, int energyLevel) =>
        FindAttribute(name)?.GetEnergyLevelValue(energyLevel) ?? FInt.Zero;

    public FInt GetAttributeAtMergeTier(string name, int mergeTier) =>
        FindAttribute(name)?.GetMergeTierValue(mergeTier) ?? FInt.Zero;

    /// <summary>The card's number at the hero's energy level and tier; 0 when the card lacks it.</summary>
    public FInt GetAttributeValue(string name) => FindAttribute(name)?.GetValue(EnergyLevel, MergeTier) ?? FInt.Zero;

    /// <summary>For the few attributes whose tier table is a factor instead of an addend.</summary>
    public FInt GetAttributeTimesTier(string name) =>
        (GetAttributeBaseValue(name) + GetAttributeAtEnergyLevel(name, EnergyLevel))
        * GetAttributeAtMergeTier(name, MergeTier);

    /// <summary>The value after all of the hero's modifiers of that type.</summary>
    public FInt ApplyModifiers(UnitAttributeModifierType type, FInt value) =>
        UnitAttributeModifierUtils.ApplyAllOfType(AttributeModifiers, this, type, value);

    /// <summary>Draws one of the hero's dice.</summary>
    public bool GetCritProc() => Roll(CritChance);

    public void ApplyCritChanceSource(int sourceId, FInt critChance)
    {
        _critChanceSources[sourceId] = critChance;
        RecalculateCritChance();
    }

    /// <summary>Replaces whatever the modifier's source gave before.</summary>
    public void ApplyAttributeModifier(
        UnitAttributeModifier modifier,
        bool recalculate = true,
        bool skipUnitRecalculate = false
    )
    {
        RemoveModifiersOf(modifier.SourceId);
        AttributeModifiers.Add(modifier);
        if (recalculate)
            RecalculateStats(skipUnitRecalculate);
    }

    /// <summary>Replaces whatever that source gave before.</summary>
    public void ApplyAttributeModifiers(
        int sourceId,
        List<UnitAttributeModifier> modifiers,
        bool recalculate = true,
        bool skipUnitRecalculate = false
    )
    {
        RemoveModifiersOf(sourceId);
        AttributeModifiers.AddRange(modifiers);
        if (recalculate)
            RecalculateStats(skipUnitRecalculate);
    }

    public void RemoveAttributeModifiersBySourceId(
        int sourceId,
        bool recalculate = true,
        bool skipUnitRecalculate = false
    )
    {
        if (RemoveModifiersOf(sourceId) && recalculate)
            RecalculateStats(skipUnitRecalculate);
    }

    public void StageEnergyUpgrade() => UnitAnimation.PlayEnergyBoostAnimation();

    public void CommitEnergyUpgrade() => EnergyLevel = Zone.UnitManager.CardEnergyLevels[CardId];

    public void RecalculateStats(bool skipUnitRecalculate = false)
    {
        if (!IsActivated)
            return;
        if (!skipUnitRecalculate)
            UnitRecalculateStats();
        if (BasicAttack is not null)
        {
            Damage = GetAttributeValue(DamageAttribute);
            SecondsPerAction = GetAttributeValue(AttackSpeedAttribute);
            BasicAttack.ActionExecutor.Interval = SecondsPerAction;
        }
        UpdateAnimationSpeed();
    }

    /// <summary>Draws one of the hero's dice and tells whether it fell below the chance.</summary>
    protected bool Roll(FInt chance) => FInt.NextDouble(Rng) < chance;

    /// <summary>A modifier that names this hero as its source.</summary>
    protected UnitAttributeModifier OwnModifier(UnitAttributeModifierType type, FInt value) =>
        new(Id, CardId, type, value);

    /// <summary>Gives the hero its own modifier with effect at once. Safe inside <see cref="UnitRecalculateStats"/>.</summary>
    protected void BoostSelf(UnitAttributeModifierType type, FInt value) =>
        ApplyAttributeModifier(OwnModifier(type, value), recalculate: true, skipUnitRecalculate: true);

    private CardAttributeCompiled? FindAttribute(string name) => _attributes?.GetValueOrDefault(name);

    private bool RemoveModifiersOf(int sourceId)
    {
        var count = AttributeModifiers.Count;
        for (var i = count - 1; i >= 0; i--)
            if (AttributeModifiers[i].SourceId == sourceId)
                AttributeModifiers.RemoveAt(i);
        return AttributeModifiers.Count < count;
    }

    private void RecalculateCritChance()
    {
        CritChance = BaseCritChance;
        foreach (var share in _critChanceSources.Values)
            CritChance += share;
    }

    private void UpdateAnimationSpeed()
    {
        if (SecondsPerAction <= 0)
            return;
        var asHastened = 1 / (SecondsPerAction / BaseSecondsPerAction);
        var toFit = FInt.Create(UnitFigure.AttackSeconds) / SecondsPerAction * AnimationHeadroom;
        AnimSpeedMultiplier = FInt.Max(toFit, asHastened);
        Figure.AttackSpeed = AnimSpeedMultiplier.FloatValue;
    }
}
