/*
 * Strikes each targetable monster of the ability's own zone in one tick, then lays a snowstorm
 * over that half for show. InstantAbility.TryActivate leads here through CooldownAbility.Activate,
 * which restarts the cooldown once TakeEffect returns. The storm itself harms nothing.
 */
namespace Brimhold;

/// <summary>Hurts, slows and freezes every monster of the side at once.</summary>
public sealed class BlizzardAbility : CooldownAbility
{
    private static readonly FInt BossReduction = FInt.Create(0.15f);
    private static readonly Vector2 PlayerPosition = new(0, -11);
    private static readonly Vector2 OpponentPosition = new(0, 9.7f);

    private FInt _damagePercent;
    private FInt _freezeDuration;

    protected override void CalculateStats() =>
        (_damagePercent, _freezeDuration) = (
            GetAttributeBaseValue("Damage Percent"),
            GetAttributeBaseValue("Freeze Duration")
        );

    protected override void TakeEffect()
    {
        // With their ids: a death can set off a spawn, which may reuse a monster of this list.
        foreach (var (monster, id) in Zone.MonsterManager.TargettableMonsters.ConvertAll(each => (each, each.Id)))
            if (!monster.IsDestroyed(id))
                Strike(monster, id);
        var storm = GameAssets.Blizzard.Create(GameAssets.ZoneObjectPools.Projectiles);
        storm.Node.Position = IsPlayer ? PlayerPosition : OpponentPosition;
        // The loop removes the storm after the same Seconds that its fading clip lasts.
        GameAssets.GameLoop.AddQueueItem((FInt)Snowstorm.Seconds, _ => storm.Node.Destroy());
    }

    private void Strike(Monster monster, int id)
    {
        // With a damage percent of 0.5, a monster on 1000 health is dealt 500, and a boss about
        // 350.
        var share = monster.IsBossOrMiniBoss ? _damagePercent - BossReduction : _damagePercent;
        monster.TakeDamage(new(Zone, SourceUnit: null, monster.Health * share) { CardId = CardId });
        // A monster killed by the blow may already be in play again under a new id, and must not
        // inherit the slow and the freeze.
        if (monster.IsDestroyed(id))
            return;
        monster.AddSlow(FInt.OneF);
        monster.TriggerFreeze(_freezeDuration, force: true);
    }
}
