/*
 * Captures the figures of a damage event as plain values when it happens, since the monster's
 * health changes and its object may be reused before ToString turns them into text.
 */
namespace Brimhold;

// The state log's lines about damage, which are written out only if the log is sent.
public sealed partial class Monster
{
    /// <summary>
    /// Logged after the subtraction, so the monster's health may read below zero. A hit without a
    /// source hero prints empty braces.
    /// </summary>
    private readonly record struct DamageTakenLine(FInt Damage, UnitText? Source, MonsterText Monster)
    {
        public override string ToString() => $"Monster Took Damage | Damage: {Damage} | {{{Source}}} | {{{Monster}}}";
    }

    /// <summary>
    /// Damage is what the health lost, not the full hit.
    /// </summary>
    private readonly record struct ProjectileHitLine(
        int MonsterId,
        int ProjectileId,
        FInt Damage,
        bool IsCrit,
        bool Died
    )
    {
        public override string ToString() =>
            $"Monster {MonsterId} Hit by Projectile {ProjectileId} | Damage: {Damage} | IsCrit: {IsCrit} | Died: {Died}";
    }

    private readonly record struct DamageOverTimeAppliedLine(CardId Card, MonsterText Monster)
    {
        public override string ToString() => $"DoT Applied to Monster | CardId: {Card} | {{{Monster}}}";
    }

    private readonly record struct DamageOverTimeDealtLine(FInt Damage, MonsterText Monster, UnitText Source)
    {
        public override string ToString() =>
            $"Damage Over Time | Damage: {Damage} | {{{Monster}}} | Source CardId: {Source}";
    }
}
