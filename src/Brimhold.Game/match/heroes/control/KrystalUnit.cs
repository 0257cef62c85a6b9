/*
 * Gives a stack of frost to each monster within a radius of the one hit, that one included, and
 * updates their marks.
 */
namespace Brimhold;

/// <summary>Builds up frost on every monster around its target, until they freeze.</summary>
public sealed class KrystalUnit : Unit
{
    private FInt _freezeDuration;
    private FInt _radius;

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        foreach (var chilled in monster.GetMonstersInRadius(_radius, includeSelf: true))
        {
            // The stack goes on first, so that the marks show the new count.
            chilled.ApplyKrystalStack(Zone, _freezeDuration);
            chilled.Figure.Overlays.ShowMarks("effects/KrystalMark", chilled.KrystalStacks, side: -1);
        }
    }

    protected override void UnitRecalculateStats() =>
        (_freezeDuration, _radius) = (GetAttributeValue("Freeze Duration"), GetAttributeValue("Radius"));
}
