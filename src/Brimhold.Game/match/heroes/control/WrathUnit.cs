namespace Brimhold;

/// <summary>May daze a monster, which stops it for a while.</summary>
public sealed class WrathUnit() : ChanceDebuffUnit("Daze Chance", "Daze Duration")
{
    protected override int TimesSuffered(Monster monster) => monster.DazeCount;

    protected override void Inflict(Monster monster, FInt duration, Projectile projectile)
    {
        monster.TriggerDaze(duration);
        var text = projectile.ToStringTransformer();
        StateLogger.LogDelayed(() => $"Wrath Projectile Effect | Daze: {duration}s | {{{text}}}");
    }
}
