namespace Brimhold;

/// <summary>What a hero is for. Only <see cref="Tower"/> changes any rule.</summary>
public enum UnitRole
{
    Attack = 1,
    Debuff = 2,
    Merge = 3,
    Tower = 4,
    Economy = 5,
}
