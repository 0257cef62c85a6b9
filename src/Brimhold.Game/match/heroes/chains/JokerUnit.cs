/*
 * Follows each thrown card with extra ones, all sent from the ProjectileSent hook. The extra cards
 * come back through the same hook, where their definition tells them apart from the basic throw.
 * Recalculation caches their number and the damage lost per card.
 */
namespace Brimhold;

/// <summary>With every card it throws a fan of further ones at random monsters, each weaker than the last.</summary>
public sealed class JokerUnit : Unit
{
    private const int MsBetweenCards = 20;

    private static readonly string[] Faces = [.. Enumerable.Range(1, 4).Select(face => $"projectiles/JokerCard{face}")];
    private static readonly ProjectileDefinition ExtraCard = new() { Size = 1.2f, Spin = true };
    private static readonly Template<Projectile> ExtraCardTemplate = ExtraCard.ToTemplate(
        "pfJokerExtraProjectile",
        Faces[0]
    );

    private int _extraCards;
    private FInt _damageReduction;

    protected internal override void ProjectileSent(Projectile projectile, Monster monster)
    {
        projectile.Picture.Sprite = Sprite.Named(Faces[DisplayRandom.Next(Faces.Length)]);
        // Without this return every extra card would throw a fan of its own, without end. The face
        // is set before it, so extra cards get a random one too.
        if (ReferenceEquals(projectile.Definition, ExtraCard))
            return;

        var damage = Damage;
        for (var card = 1; card <= _extraCards; card++)
        {
            // The loss compounds: Damage 100 and a reduction of 0.2 give 80, then 64, then 51.2.
            damage *= 1 - _damageReduction;
            SendRandomProjectile(card, damage);
        }
    }

    protected override void UnitRecalculateStats() =>
        (_extraCards, _damageReduction) = (
            GetAttributeValue("Extra Cards").IntValue,
            GetAttributeValue("Damage Reduction")
        );

    private void SendRandomProjectile(int card, FInt damage)
    {
        // Each card draws its own target and its own crit, and waits 20 ms longer than the one
        // before.
        var projectile = Brimhold.Projectile.Send(
            new(this, Zone.MonsterManager.GetTargetMonster(UnitTargetLogic.Random))
            {
                IsCrit = GetCritProc(),
                ProjectileObjOverride = ExtraCardTemplate,
                AnimDelayOverride = (FInt)(MsBetweenCards * card),
                DamageOverride = damage,
            }
        );
        // Later cards are fainter: with four, alpha falls from 0.875 to 0.5. The float factor
        // comes first, which avoids integer division.
        projectile.Picture.Color = Color.White.WithAlpha(1 - 0.5f * card / _extraCards);
    }
}
