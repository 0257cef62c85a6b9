namespace Brimhold;

/// <summary>Dropped on another hero, it becomes a copy of it.</summary>
public sealed class CamoUnit : Unit
{
    /// <summary>-1, 0 or 1: how the copy's tier will differ. It is drawn once, at activation.</summary>
    public int CopyTierOffset { get; private set; }

    protected override void UnitActivate()
    {
        var (die, downgradeChance) = (FInt.NextDouble(Rng), GetAttributeValue("Downgrade Chance"));
        CopyTierOffset =
            die < downgradeChance ? -1
            : die < downgradeChance + GetAttributeValue("Upgrade Chance") ? 1
            : 0;
    }
}
