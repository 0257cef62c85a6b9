/*
 * Adds a lightning strike to each projectile hit. ProjectileHit copies the front of the path's
 * monster list into _chain, then damages each entry, surrounds it with a ball and draws a bolt to
 * the next. The chain starts at the head of the list, whichever monster the projectile hit.
 */
namespace Brimhold;

/// <summary>With every hit, lightning runs through the first three monsters of the path, weaker at each.</summary>
public sealed class MerlinUnit : Unit
{
    private const float BoltSeconds = 0.25f;

    /// <summary>
    /// The length also caps the chain. Lightning damage of 100 deals 100, 70 and 30 before crits.
    /// </summary>
    private static readonly FInt[] Multipliers = [FInt.OneF, FInt.Create(0.7f), FInt.Create(0.3f)];

    private readonly List<Monster> _chain = [];
    private FInt _lightningDamage;

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        var monsters = Zone.MonsterManager.TargettableMonsters;
        // The copy is needed because a killed monster leaves the live list: the rest would move up
        // and one would be skipped.
        _chain.Clear();
        for (var i = 0; i < Math.Min(monsters.Count, Multipliers.Length); i++)
            _chain.Add(monsters[i]);

        for (var i = 0; i < _chain.Count; i++)
        {
            var struck = _chain[i];
            var hit = struck.TakeDamage(new(Zone, this, _lightningDamage * Multipliers[i]) { IsCrit = GetCritProc() });
            if (StateLogger.IsEnabled)
                LogStrike(hit.DamageTaken, projectile.ToStringTransformer(), struck.ToStringTransformer());

            MerlinLightningBall.Surround(struck);
            // Bolts join neighbours, so three monsters get two bolts and a lone one gets none.
            if (i + 1 < _chain.Count)
                LightningBolt.Fire(
                    struck.Sprite.Position,
                    _chain[i + 1].Sprite.Position,
                    BoltSeconds,
                    Color.White,
                    Color.Rgb(0xFFD23F)
                );
        }
    }

    /// <summary>
    /// Lightning has its own base value, but the hero's damage modifiers apply to it as well.
    /// </summary>
    protected override void UnitRecalculateStats() =>
        _lightningDamage = ApplyModifiers(UnitAttributeModifierType.Damage, GetAttributeValue("Lightning Damage"));

    private static void LogStrike(FInt damage, ProjectileText projectile, MonsterText monster) =>
        StateLogger.Log(new StrikeLine(damage, projectile, monster));

    private readonly record struct StrikeLine(FInt Damage, ProjectileText Projectile, MonsterText Monster)
    {
        public override string ToString() =>
            $"Merlin Projectile Effect | Lightning Damage: {Damage} | {{{Projectile}}} | Lightning Monster: {{{Monster}}}";
    }
}
