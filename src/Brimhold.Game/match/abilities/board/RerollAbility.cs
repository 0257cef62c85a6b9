namespace Brimhold;

/// <summary>Exchanges the next hero for another card of the deck.</summary>
public sealed class RerollAbility : StackableCooldownAbility
{
    private BoardLock BoardLock => field ??= new(UnitManager);

    // A purchase or a merge that was staged meanwhile would take the old hero here, and the new one on the host.
    protected override bool IsLocked
    {
        set
        {
            base.IsLocked = value;
            BoardLock.Set(value);
        }
    }

    public override bool TryActivate()
    {
        IsLocked = false;
        if (!CanBeActivated)
            return false;
        var previous = UnitManager.NextUnit;
        if (UnitManager.UnitCardIds.Exists(card => card != previous))
            while (UnitManager.NextUnit == previous)
                UnitManager.SetRandomNextUnit(Rng);
        StateLogger.Log(
            $"Reroll | Client: {Zone.ClientId} | Previous CardId: {previous} | New CardId: {UnitManager.NextUnit}"
        );
        AbilityWasActivated();
        return true;
    }

    protected override void OnClick() => RequestActivation();
}
