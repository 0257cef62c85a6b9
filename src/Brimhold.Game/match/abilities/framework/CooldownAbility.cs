namespace Brimhold;

/// <summary>An ability that one click sets off, once every cooldown. A match begins with the whole of it to run.</summary>
public abstract class CooldownAbility : InstantAbility
{
    private readonly CountedCooldown _cooldown = new();

    public FInt TimeRemaining => _cooldown.Remaining;
    public override bool CanBeActivated => _cooldown.IsOver;

    public override void DoFixedUpdate()
    {
        _cooldown.Tick();
        RedrawIfChanged(_cooldown.WholeSeconds);
    }

    protected abstract void TakeEffect();

    protected sealed override void AbilityInitialize() => _cooldown.Restart(GetAttributeBaseValue(CooldownAttribute));

    protected sealed override void Activate()
    {
        TakeEffect();
        _cooldown.Restart();
    }

    protected override void Draw(PlayerAbilityButton button) =>
        button.UpdateCooldownDisplay(isActive: false, isCancellable: true, CanBeActivated, TimeRemaining);
}
