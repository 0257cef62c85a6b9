namespace Brimhold;

/// <summary>One row of the hero table: the class behind a card, and how it aims and shoots.</summary>
public sealed record HeroDefinition(CardId Card, UnitRole Role, Func<Unit> Create)
{
    public bool IsBasicAttack { get; init; } = Role != UnitRole.Tower;
    public UnitTargetLogic Target { get; init; } = UnitTargetLogic.First;

    /// <summary>The debuff that the target rules FirstUnaffected and LeastAffected look at.</summary>
    public MonsterDebuff Debuff { get; init; }
    public ProjectileDefinition Shot { get; init; } = new();

    public Template<Unit> ToTemplate()
    {
        var projectile = Shot.ToTemplate($"pf{Card}MainProjectile", $"projectiles/{Card}");
        return new($"pf{Card}Unit", () => Create().Define(this, projectile));
    }
}
