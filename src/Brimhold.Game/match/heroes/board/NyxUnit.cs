/*
 * Picks one of three behaviours from the index of the hero's square. Setup fixes the sprites and
 * the target rule by row, and recalculation either boosts the hero itself or loads the slow. In
 * the slowing row a shot marks its monster when created and slows it when it hits.
 */
namespace Brimhold;

/// <summary>Hits harder in the front row, shoots faster in the second, and slows monsters in the third.</summary>
public sealed class NyxUnit : Unit
{
    private Sprite _projectileSprite = null!;
    private FInt _slowPercent;

    /// <summary>
    /// Defined as whatever the other two are not, so exactly one of the three holds for any index.
    /// </summary>
    public bool IsDamage => !IsAttackSpeed && !IsSlow;
    public bool IsAttackSpeed => UnitSquareIndex.IsBetween(6, 10);
    public bool IsSlow => UnitSquareIndex.IsBetween(11, 15);

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster)
    {
        projectile.Picture.Sprite = _projectileSprite;
        if (IsSlow)
            monster.AddPendingMonsterDebuff(MonsterDebuff.Slow);
    }

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        if (!IsSlow || monster.IsDestroyed())
            return;
        monster.AddSlow(_slowPercent);
        // Copied to locals because the lambda would otherwise read the field, and the projectile,
        // whenever it comes to run.
        var (slow, text) = (_slowPercent, projectile.ToStringTransformer());
        StateLogger.LogDelayed(() => $"Nyx Projectile Effect | Slow: {slow}% | {{{text}}}");
    }

    protected override void UnitSetup()
    {
        // Reads the row, so the hero must have its square before setup.
        var color =
            IsDamage ? "Red"
            : IsAttackSpeed ? "Yellow"
            : "Blue";
        Figure.Picture.Sprite = Sprite.Named($"heroes/Nyx{color}");
        _projectileSprite = Sprite.Named($"projectiles/Nyx{color}");
        if (IsSlow)
            CustomTargetLogic = IceQueenUnit.FirstThatCanBeSlowed;
    }

    protected override void UnitRecalculateStats()
    {
        // One branch runs per row, so _slowPercent is loaded in the slowing row alone.
        if (IsDamage)
            BoostSelf(UnitAttributeModifierType.Damage, GetAttributeValue("Damage Boost"));
        else if (IsAttackSpeed)
            BoostSelf(UnitAttributeModifierType.AttackSpeed, GetAttributeValue("Attack Speed Increase"));
        else
            _slowPercent = GetAttributeValue("Monster Slow");
    }
}
