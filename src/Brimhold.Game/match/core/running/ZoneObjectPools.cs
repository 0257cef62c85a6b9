namespace Brimhold;

/// <summary>The parents of pooled objects. They stay at the origin and unscaled, so that positions below them are exact.</summary>
public sealed class ZoneObjectPools : View
{
    public Node Monsters { get; } =
        new Node(nameof(Monsters))
            .DrawnAt(MatchLayer.Monsters)
            .With(new HealthLabelSpacing { Enabled = !Utilities.IsServerBuild });
    public Node Projectiles { get; } = new Node(nameof(Projectiles)).DrawnAt(MatchLayer.Projectiles);
    public Node DamagePopups { get; } = new Node(nameof(DamagePopups)).DrawnAt(MatchLayer.Numbers);

    protected override Node Layout() => new("", Monsters, Projectiles, DamagePopups);
}
