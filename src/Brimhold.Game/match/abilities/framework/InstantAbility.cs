namespace Brimhold;

/// <summary>An ability that one click sets off.</summary>
public abstract class InstantAbility : Ability
{
    protected virtual FInt LightningSeconds => FInt.OneF;

    public sealed override bool TryActivate()
    {
        IsLocked = false;
        if (!CanBeActivated)
            return false;
        Activate();
        Zone.AbilityManager.TriggerLightningBolt(LightningSeconds);
        TriggerAbilityActivated();
        SetupPlayerAbility();
        return true;
    }

    /// <summary>Takes effect and restarts the clock, so that a second command of the same tick is refused.</summary>
    protected abstract void Activate();
}
