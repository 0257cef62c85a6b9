namespace Brimhold;

/// <summary>A hero whose shot may carry its debuff. Each time a monster has suffered it divides the chance by three.</summary>
public abstract class ChanceDebuffUnit(string chanceAttribute, string durationAttribute) : Unit
{
    private const int WorthTryingBelow = 3;

    private FInt _chance;

    // The mark keeps two shots in flight from both rolling: no die is drawn while it stands.
    protected internal sealed override void ProjectileCreated(Projectile projectile, Monster monster)
    {
        if (!monster.HasPendingMonsterDebuff(MonsterDebuff) && Roll(ChanceAgainst(monster)))
            monster.AddPendingMonsterDebuff(MonsterDebuff);
    }

    protected internal sealed override void ProjectileHit(Monster monster, Projectile projectile)
    {
        if (
            !monster.IsDestroyed()
            && monster.HasPendingMonsterDebuff(MonsterDebuff)
            && !monster.HasActiveMonsterDebuff(MonsterDebuff)
        )
            Inflict(monster, GetAttributeValue(durationAttribute), projectile);
    }

    protected abstract int TimesSuffered(Monster monster);

    protected abstract void Inflict(Monster monster, FInt duration, Projectile projectile);

    protected sealed override void UnitSetup() => CustomTargetLogic = GetTargetMonster;

    protected sealed override void UnitRecalculateStats() => _chance = GetAttributeValue(chanceAttribute);

    private FInt ChanceAgainst(Monster monster)
    {
        var chance = _chance;
        for (var i = 0; i < TimesSuffered(monster); i++)
            chance /= 3;
        return chance;
    }

    private Monster GetTargetMonster(List<Monster> monsters, Random _)
    {
        foreach (var monster in monsters)
            if (!monster.HasActiveMonsterDebuff(MonsterDebuff) && TimesSuffered(monster) < WorthTryingBelow)
                return monster;
        return monsters[0];
    }
}
