/*
 * Picks a random monster when PeriodicUnit's timer falls due and hands it to KrakenTentacles,
 * which deals the damage later. Radius and TentacleDamage are read back at the strike, so a
 * recalculation in between changes that strike.
 */
namespace Brimhold;

/// <summary>Raises tentacles under a random monster.</summary>
public sealed class KrakenUnit : PeriodicUnit
{
    private readonly KrakenEyeFlash _krakenEyeFlash = new();

    public FInt Radius { get; private set; }
    public FInt TentacleDamage { get; private set; }

    protected override void UnitSetup()
    {
        base.UnitSetup();
        Figure.Pose.AddChild(_krakenEyeFlash);
    }

    protected override FInt RecalculateAction()
    {
        Radius = GetAttributeValue("Radius");
        TentacleDamage = ApplyModifiers(UnitAttributeModifierType.Damage, GetAttributeValue("Tentacle Damage"));
        return ApplyModifiers(UnitAttributeModifierType.AttackSpeed, GetAttributeValue("Tentacle Interval"));
    }

    protected override void Act(FInt secondsOffset)
    {
        // With no monster to aim at, the turn passes without tentacles, glint or attack animation.
        if (Zone.MonsterManager.GetTargetMonster(UnitTargetLogic.Random) is not { } monster)
            return;
        KrakenTentacles.Raise(this, monster);
        _krakenEyeFlash.Node.Active = true;
        Figure.Face(monster.Node.Position);
        Figure.PlayAttack();
    }
}
