namespace Brimhold;

/// <summary>The stat that a modifier changes.</summary>
public enum UnitAttributeModifierType
{
    Damage,

    /// <summary>A positive value makes the hero faster.</summary>
    AttackSpeed,
    CritChance,

    /// <summary>A positive value makes the hero slower.</summary>
    AttackSpeedReduction,
}
