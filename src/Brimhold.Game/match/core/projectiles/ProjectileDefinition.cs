namespace Brimhold;

/// <summary>How one kind of projectile flies, looks and sounds.</summary>
public sealed record ProjectileDefinition
{
    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 45;

    /// <summary>From the start of the attack animation to the release, at normal animation speed.</summary>
    public int AnimMsDelay { get; init; } = 100;

    /// <summary>The side of its picture in world units.</summary>
    public float Size { get; init; } = 1.5f;
    public bool Spin { get; init; }
    public SoundEffectType HitSound { get; init; } = SoundEffectType.StandardMonsterHit;

    /// <summary>Each template has a pool of its own, and a pooled projectile keeps the overrides that its hero gave it.</summary>
    public Template<Projectile> ToTemplate(string name, string picture) =>
        new(name, () => new Projectile(this, picture).Node);
}
