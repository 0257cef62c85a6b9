/*
 * Scales a projectile's damage as it is sent, by a factor read at the last stat recalculation.
 */
namespace Brimhold;

/// <summary>Multiplies its damage against bosses and mini bosses.</summary>
public sealed class ApolloUnit : Unit
{
    /// <summary>
    /// One leaves damage unchanged until then.
    /// </summary>
    private FInt _bossDamagePercent = FInt.OneF;

    protected internal override void ProjectileSent(Projectile projectile, Monster monster)
    {
        if (monster.IsBossOrMiniBoss)
            projectile.Damage *= _bossDamagePercent;
    }

    protected override void UnitRecalculateStats() => _bossDamagePercent = GetAttributeValue("Boss Damage");
}
