namespace Brimhold;

/// <summary>Its shot may bounce on down the path; each further bounce is half as likely.</summary>
public sealed class CoralUnit : Unit
{
    // The index is the place in the path's order at which the projectile is taken to be aimed.
    private readonly Dictionary<Projectile, (int BouncesLeft, int Index)> _flights = [];
    private FInt _bounceChance;

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        if (!_flights.Remove(projectile, out var flight) || flight.BouncesLeft == 0)
            return;

        // A killed monster has left the list, so its place already names the next.
        var index = flight.Index + (projectile.MonsterHitResult.KilledMonster ? 0 : 1);
        var monsters = Zone.MonsterManager.TargettableMonsters;
        if (index < monsters.Count)
            Track(SendOnward(projectile, monsters[index]), flight.BouncesLeft - 1, index);
    }

    protected override void UnitActivate() =>
        BasicAttack!.ProjectileSent += projectile => Track(projectile, GetNumberOfBounces(), index: 0);

    protected override void UnitRecalculateStats() => _bounceChance = GetAttributeValue("Bounce Chance");

    private int GetNumberOfBounces()
    {
        var (die, bounces) = (FInt.NextDouble(Rng), 0);
        for (var chance = _bounceChance; die < chance; chance /= 2)
            bounces++;
        return bounces;
    }

    private void Track(Projectile projectile, int bouncesLeft, int index)
    {
        _flights[projectile] = (bouncesLeft, index);
        projectile.ProjectileDestroyed += spent => _flights.Remove(spent);
    }
}
