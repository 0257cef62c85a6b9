namespace Brimhold;

/// <summary>A side's deck ability. Every peer simulates both sides' abilities; only the player's own has a button.</summary>
public abstract partial class Ability : Component
{
    protected const string CooldownAttribute = "Cooldown";

    private Dictionary<string, CardAttributeCompiled>? _attributes;

    /// <summary>Once for every use, on every peer.</summary>
    public event Action? AblilityActivated;

    /// <summary>From the heroes' counter, since it names the source of the modifiers that the ability gives.</summary>
    public int Id { get; private set; }

    public CardId CardId { get; private set; }
    public Zone Zone { get; private set; } = null!;
    public bool IsPlayer => Zone.IsPlayer;

    /// <summary>The ability's own dice. The order of the draws is shared state.</summary>
    public Random Rng { get; private set; } = null!;

    public virtual bool CanBeActivated => true;

    protected static GameManager GameManager => GameAssets.GameManager;
    protected static bool InIdlePhase => GameAssets.RoundManager.InIdlePhase;
    protected UnitManager UnitManager => Zone.UnitManager;
    protected EnergyManager EnergyManager => Zone.EnergyManager;

    public void Initialize(CardId cardId, Zone zone, int rngSeed)
    {
        (Id, CardId, Zone, Rng) = (Unit.NextId, cardId, zone, new Random(rngSeed));
        _attributes = zone.UserDeckDetails.Cards[cardId].CardAttributes;
        if (IsPlayer)
            TakeButton(GameManager.Hud.PlayerCards.AbilityButton);
        CalculateStats();
        AbilityInitialize();
    }

    /// <summary>Both sides are set up and the match is about to start: the time to subscribe to them.</summary>
    public virtual void AbilityStart() { }

    /// <summary>Once a tick, after the commands and the heroes.</summary>
    public virtual void DoFixedUpdate() { }

    /// <summary>Runs at the frame of an activation command, and tells whether the ability took effect.</summary>
    public virtual bool TryActivate() => false;

    /// <summary>Draws one of the ability's dice and tells whether it fell below the chance.</summary>
    public bool GetRngProc(FInt chance) => FInt.NextDouble(Rng) < chance;

    /// <summary>Reads the card's numbers.</summary>
    protected virtual void CalculateStats() { }

    /// <summary>Sets the starting state. No hero exists yet, and perhaps not the other side's ability.</summary>
    protected virtual void AbilityInitialize() { }

    /// <summary>0 when the card lacks it.</summary>
    protected FInt GetAttributeBaseValue(string attribute) =>
        _attributes?.GetValueOrDefault(attribute)?.GetBaseValue() ?? FInt.Zero;

    protected FInt GetAttributeAtMergeTier(string attribute, int mergeTier) =>
        _attributes?.GetValueOrDefault(attribute)?.GetMergeTierValue(mergeTier) ?? FInt.Zero;

    /// <summary>A modifier that names this ability as its source.</summary>
    protected UnitAttributeModifier OwnModifier(UnitAttributeModifierType type, FInt value) =>
        new(Id, CardId, type, value);

    /// <summary>Gives the hero the card's attack speed, and the icon that shows it.</summary>
    protected void Hasten(Unit unit)
    {
        ToggleAttackSpeedBoostIcon(unit, show: true);
        unit.ApplyAttributeModifier(
            OwnModifier(UnitAttributeModifierType.AttackSpeed, GetAttributeBaseValue("Attack Speed Increase"))
        );
    }

    protected void TriggerAbilityActivated()
    {
        StateLogger.Log($"Ability Activated | {CardId}");
        AblilityActivated?.Invoke();
    }
}
