namespace Brimhold;

/// <summary>Mini bosses and bosses start with less health; in a co-operative match the partner's too.</summary>
public sealed class BossHealthAbility : PassiveAbility
{
    private FInt _bossHealthPercentReduction;

    public override void AbilityStart()
    {
        if (GameManager.IsCOOPMode)
        {
            // Of two such cards only one works. The client id decides, since peers disagree about sides.
            var partner = GameManager.GetOtherZone(Zone);
            if (partner.AbilityManager.CardId == CardId && partner.ClientId < Zone.ClientId)
                return;
            partner.MonsterManager.MonsterSpawned += MonsterSpawned;
        }
        Zone.MonsterManager.MonsterSpawned += MonsterSpawned;
    }

    protected override void CalculateStats() => _bossHealthPercentReduction = GetAttributeBaseValue("Health Reduction");

    private void MonsterSpawned(Monster monster)
    {
        if (!monster.IsBossOrMiniBoss)
            return;
        var reduction = monster.MaxHealth * _bossHealthPercentReduction;
        monster.Health = monster.MaxHealth - reduction;
        Zone.ZoneStats.MonsterTookDamage(new(sourceUnit: null, reduction, killedMonster: false, CardId));
    }
}
