namespace Brimhold;

/// <summary>What <see cref="Rays"/> shine behind.</summary>
public enum RaysType
{
    None,
    CommonCard,
    RareCard,
    EpicCard,
    LegendaryCard,
    ChestBehind,
}
