namespace Brimhold;

/// <summary>A hero's rule for choosing among its side's monsters.</summary>
public enum UnitTargetLogic
{
    None,
    First,
    FirstUnaffected,
    Random,
    Strong,
    Area,
    LeastAffected,
}
