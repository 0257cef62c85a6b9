namespace Brimhold;

/// <summary>Attacks a monster faster the more often it has shot at that monster.</summary>
public sealed class ElwynUnit : Unit
{
    private static readonly FInt DecreasePerHit = FInt.Create(0.98f);

    private readonly Dictionary<int, DiminishingBonus> _bonusForMonsterId = [];
    private FInt _firstStep;

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster)
    {
        var bonus = _bonusForMonsterId.GetValueOrDefault(monster.Id) ?? Remember(monster);
        BoostSelf(UnitAttributeModifierType.AttackSpeed, bonus.Total);
        bonus.Grow();
    }

    protected override void UnitRecalculateStats()
    {
        _firstStep = GetAttributeValue("Attack Speed Increase");

        // Each entry that changes the interval draws a die, and the last stays in force: the map's order is shared state.
        foreach (var bonus in _bonusForMonsterId.Values)
        {
            bonus.Rebuild(_firstStep, bonus.Steps);
            BoostSelf(UnitAttributeModifierType.AttackSpeed, bonus.Total);
        }
    }

    private DiminishingBonus Remember(Monster monster)
    {
        var (id, bonus) = (monster.Id, new DiminishingBonus(DecreasePerHit));
        bonus.Rebuild(_firstStep, steps: 0);
        monster.Destroyed += () => _bonusForMonsterId.Remove(id);
        return _bonusForMonsterId[id] = bonus;
    }
}
