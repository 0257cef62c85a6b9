/*
 * Checks the monster's health after each hit against a share of its maximum, and kills it if it is
 * at or below that.
 */
namespace Brimhold;

/// <summary>Executes a monster that its hit leaves low on health. A boss must be much lower.</summary>
public sealed class SlipknotUnit : Unit
{
    private FInt _executeHealthPercent;
    private FInt _bossReduction;

    /// <summary>
    /// With an execute share of 0.2 and a reduction of 4, a boss falls at 0.05: 50 health out of
    /// 1000.
    /// </summary>
    public FInt BossExecuteHealthPercent => _executeHealthPercent / _bossReduction;

    public bool CanExecute(Monster monster) =>
        monster.Health
        <= monster.MaxHealth * (monster.IsBossOrMiniBoss ? BossExecuteHealthPercent : _executeHealthPercent);

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        if (!CanExecute(monster))
            return;
        monster.Instakill(Zone, this, CardId);
        OneShotEffect.Show(GameAssets.Execute, monster.Sprite.Position);
    }

    protected override void UnitRecalculateStats() =>
        (_executeHealthPercent, _bossReduction) = (
            GetAttributeValue("Execute Health"),
            GetAttributeValue("Boss Reduction")
        );
}
