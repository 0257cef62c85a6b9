namespace Brimhold;

/// <summary>An ability that is always in effect. Its button is lit and takes no clicks.</summary>
public abstract class PassiveAbility : Ability
{
    protected sealed override (AbilityType Type, ActiveAbilityType Payment) Kind =>
        (AbilityType.Passive, ActiveAbilityType.None);

    protected override void Draw(PlayerAbilityButton button)
    {
        button.ShowGlow(true);
        button.ShowActiveDots(true);
        button.SetClickDisabled(true);
    }
}
