/*
 * Turns hits on a monster into lost health, a recorded result and, once no health is left, a
 * death. Projectiles, instant kills, splash and the parts of a damage over time all go through
 * TakeDamage, which turns away hits on dead or shielded monsters, scales the rest and reports them
 * to the monster manager. A hit turned away gives a default result and leaves LastMonsterHitResult
 * as it was. Kill can release this object for reuse at once, so the result is settled before it.
 */
namespace Brimhold;

public sealed partial class Monster
{
    private static readonly Vector2 DamagePopupOffset = new(0, 0.5f);

    public FInt MaxHealth { get; set; }
    public FInt Health { get; set; }

    /// <summary>The last hit of this life that reached its health.</summary>
    public MonsterHitResult LastMonsterHitResult { get; private set; }

    public MonsterHitResult TakeDamage(in TakeDamageSettings settings)
    {
        if (IsDead)
        {
            StateLogger.Log($"Tried to take damage on dead monster {Id}");
            return default;
        }

        var damage = settings.Damage;
        if (HasActiveMonsterDebuff(MonsterDebuff.Shield))
        {
            // RunDownShield waits for this flag before it counts the shield's seconds down.
            _hasShieldBeenHit = true;
            Figure.Overlays.ShowShieldStruck();
            if (!GameAssets.GameManager.IsCOOPMode)
                return default;
            damage *= 2;
        }
        if (settings.IsCrit)
            damage *= settings.SourceZone.CritMultiplier;
        // The factors multiply: in COOP, a shielded critical hit of 10 with a crit multiplier of 3
        // and a reduction of 0.5 grows to 20, 60 and then 90.
        damage *= 1 + ArmorReductionPercent;

        // Must be read before the subtraction: a hit of 50 on 30 health takes 30 and leaves -20,
        // which IsDead counts as dead.
        var taken = FInt.Min(damage, Health);
        Health -= damage;
        if (StateLogger.IsEnabled)
            LogDamage(damage, settings.SourceUnit);

        var result = new MonsterHitResult(settings.SourceUnit, damage, IsDead, settings.CardId) { DamageTaken = taken };
        LastMonsterHitResult = result;
        // Comes before Kill, which may destroy the node or give it back to its pool.
        DamagePopup.Create(
            Node.Position + DamagePopupOffset,
            settings.ShowFullDamageOnKill ? damage : taken,
            settings.IsCrit
        );

        // A death sets off spawns, and one of them may reuse this object on the other side.
        var manager = Zone.MonsterManager;
        if (result.KilledMonster)
            Kill();
        else
            Figure.Flinch();
        manager.TriggerMonsterTookDamage(result);
        // The local copy, because a new life begun during Kill resets LastMonsterHitResult.
        return result;
    }

    /// <summary>A hit for all its health. A shield still blocks it.</summary>
    public MonsterHitResult Instakill(Zone sourceZone, Unit? sourceUnit, CardId cardId) =>
        TakeDamage(new(sourceZone, sourceUnit, Health) { CardId = cardId });

    public void HitByProjectile(Projectile projectile)
    {
        projectile.MonsterHitResult = projectile.IsInstakill
            ? Instakill(projectile.Zone, projectile.SourceUnit, CardId.None)
            : TakeDamage(
                new(projectile.Zone, projectile.SourceUnit, projectile.Damage)
                {
                    IsCrit = projectile.IsCrit,
                    ShowFullDamageOnKill = projectile.ShowFullDamageOnKill,
                }
            );
        PlayProjectileHitSoundEffect(projectile);
        if (StateLogger.IsEnabled)
            LogHit(Id, projectile.Id, projectile.IsCrit, projectile.MonsterHitResult);
    }

    public void PlayProjectileHitSoundEffect(Projectile projectile)
    {
        // A killing blow stays silent, while a hit that a shield stops still sounds, since the
        // last recorded hit left the monster alive.
        if (!LastMonsterHitResult.KilledMonster && projectile.Zone.IsPlayer)
            SoundManager.PlaySound(projectile.Definition.HitSound);
    }

    /// <summary>Deals the damage in equal parts, one every interval. All of it, and the finish, ends with the monster.</summary>
    public void TakeDamageOverTime(
        Zone sourceZone,
        Unit sourceUnit,
        FInt damage,
        Func<bool> getCrit,
        FInt durationInSeconds,
        FInt intervalInSeconds,
        Action<Monster> onFinished
    )
    {
        var dot = _spareDamageOverTime.TryPop(out var spare) ? spare : new DamageOverTime(this);
        // Each part is damage * interval / duration: 12 over 4 seconds, one every second, files
        // four parts of 3 and then the finish.
        dot.Start(new(sourceZone, sourceUnit, damage, getCrit, onFinished), durationInSeconds, intervalInSeconds);
        if (StateLogger.IsEnabled)
            StateLogger.Log(new DamageOverTimeAppliedLine(sourceUnit.CardId, ToStringTransformer()));
    }

    /// <summary>Hits the monsters around this one by ascending id, each with a crit die of its own.</summary>
    public List<MonsterHitResult> ApplySplashDamage(
        Zone sourceZone,
        Unit? sourceUnit,
        FInt radius,
        FInt damage,
        Func<bool> getCrit,
        bool includeSelf
    )
    {
        List<MonsterHitResult> results = [];
        // The query fills a new list, so deaths and spawns during the loop can't disturb it. The
        // frame test passes over monsters spawned this frame, even a listed object that an earlier
        // kill has put into a new life.
        foreach (var monster in GetMonstersInRadius(radius, includeSelf))
            if (monster.SpawnFrameId != GameAssets.GameManager.FrameId)
                results.Add(monster.TakeDamage(new(sourceZone, sourceUnit, damage) { IsCrit = getCrit() }));
        return results;
    }

    private static void LogHit(int monsterId, int projectileId, bool isCrit, MonsterHitResult hit) =>
        StateLogger.Log(new ProjectileHitLine(monsterId, projectileId, hit.DamageTaken, isCrit, hit.KilledMonster));

    private void LogDamage(FInt damage, Unit? sourceUnit) =>
        StateLogger.Log(new DamageTakenLine(damage, sourceUnit?.ToStringTransformer(), ToStringTransformer()));
}
