namespace Brimhold;

/// <summary>Gains damage for every tier of the other Xanthus heroes on its board.</summary>
public sealed class XanthusUnit : Unit
{
    private int _tiersOfOthers;

    /// <summary>Unlike the bonus, it counts the hero's own tier too.</summary>
    public XanthusForm Form { get; private set; }

    protected override void UnitSetup() => ShowForm(XanthusForm.Gray);

    protected override void UnitActivate()
    {
        CountOthers();
        Zone.UnitManager.UnitActivated += HandleUnitActivated;
        Zone.UnitManager.UnitDestroyed += HandleUnitDestroyed;
    }

    protected override void UnitRecalculateStats() =>
        BoostSelf(UnitAttributeModifierType.Damage, _tiersOfOthers * GetAttributeValue("Damage Boost"));

    protected override void UnitOnDestroy(UnitDestroyType destroyType)
    {
        Zone.UnitManager.UnitActivated -= HandleUnitActivated;
        Zone.UnitManager.UnitDestroyed -= HandleUnitDestroyed;
    }

    private bool IsOtherXanthus(Unit unit) => unit != this && unit.CardId == CardId;

    private void HandleUnitActivated(Unit unit)
    {
        if (IsOtherXanthus(unit))
            CountOthers();
    }

    private void HandleUnitDestroyed(Unit unit, UnitDestroyType _) => HandleUnitActivated(unit);

    // Not the board's own count: that leaves out heroes whose merge is staged, which only the issuing peer knows of.
    private void CountOthers()
    {
        _tiersOfOthers = Zone.UnitManager.ActiveUnits.Where(IsOtherXanthus).Sum(unit => unit.MergeTier);
        UnitRecalculateStats();
        ShowForm(
            (_tiersOfOthers + MergeTier) switch
            {
                >= 20 => XanthusForm.Gold,
                >= 13 => XanthusForm.Pink,
                >= 6 => XanthusForm.Blue,
                _ => XanthusForm.Gray,
            }
        );
    }

    private void ShowForm(XanthusForm form) =>
        (Form, Figure.Picture.Sprite) = (form, Sprite.Named($"heroes/Xanthus{form}"));
}
