namespace Brimhold;

public sealed partial class Projectile
{
    /// <summary>One launch. An override of 0 is no override.</summary>
    public record struct Settings(Unit SourceUnit, Monster? TargetMonster)
    {
        public Zone SourceZone { get; init; } = SourceUnit.Zone;
        public FPoint StartPosition { get; init; } = SourceUnit.FixedPosition;
        public bool IsCrit { get; init; }

        /// <summary>How late the shot is; the projectile makes up for it when it starts.</summary>
        public FInt SecondsOffset { get; set; }

        /// <summary>Starts without waiting for the attack animation.</summary>
        public bool Immediate { get; init; }
        public Template<Projectile>? ProjectileObjOverride { get; init; }

        /// <summary>In milliseconds.</summary>
        public FInt AnimDelayOverride { get; init; }
        public FInt DamageOverride { get; init; }
        public FInt SpeedOverride { get; init; }

        /// <summary>Vanishes without the pop when its target is lost.</summary>
        public bool DoNotPop { get; init; }
    }
}
