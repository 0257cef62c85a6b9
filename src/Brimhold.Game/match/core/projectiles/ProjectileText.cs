namespace Brimhold;

/// <summary>A projectile as it was at one moment. It becomes text only if the state log is written.</summary>
public readonly record struct ProjectileText(
    int Id,
    FInt Damage,
    bool IsCrit,
    UnitText Unit,
    MonsterText? Target,
    FInt Distance
)
{
    public string TargetText => Target is null ? "" : $" | Target: {{{Target}}} | Distance: {Distance}";

    public override string ToString() =>
        $"Projectile {Id} | Client: {Unit.ClientId} | Damage: {Damage} | IsCrit: {IsCrit} | Unit: {{{Unit}}}{TargetText}";
}
