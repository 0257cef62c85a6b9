/*
 * Supplies inert defaults that subclasses override: activation is refused, ticks do nothing, and
 * only the protected trigger raises the event.
 */
namespace Brimhold;

/// <summary>A side's deck ability.</summary>
public class Ability : Component
{
    public event Action? AblilityActivated;

    public virtual bool CanBeActivated => true;

    public virtual void DoFixedUpdate() { }

    public virtual bool TryActivate() => false;

    protected void TriggerAbilityActivated() => AblilityActivated?.Invoke();
}
