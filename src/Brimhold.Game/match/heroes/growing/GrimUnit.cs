namespace Brimhold;

/// <summary>Gains damage with every monster that its own projectiles kill.</summary>
public sealed class GrimUnit : Unit
{
    private readonly DiminishingBonus _bonus = new(FInt.Create(0.97f));

    public int MonstersKilled => _bonus.Steps;

    public void SetMonstersKilled(int count)
    {
        _bonus.Rebuild(GetAttributeValue("Damage Increase"), count);
        ApplyBonus();
    }

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        if (!projectile.MonsterHitResult.KilledMonster)
            return;
        _bonus.Grow();
        ApplyBonus();
    }

    protected override void UnitRecalculateStats() => SetMonstersKilled(MonstersKilled);

    protected override void ApplyPersistence(Unit newUnit) => ((GrimUnit)newUnit).SetMonstersKilled(MonstersKilled);

    // A staged Grim has no id yet; a modifier under id 0 would stay for good and outvote a weaker one of its own.
    private void ApplyBonus()
    {
        if (IsActivated)
            BoostSelf(UnitAttributeModifierType.Damage, _bonus.Total);
    }
}
