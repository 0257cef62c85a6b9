namespace Brimhold;

/// <summary>May send a monster back along its path for a while.</summary>
public sealed class AuroraUnit() : ChanceDebuffUnit("Reverse Chance", "Reverse Duration")
{
    protected override int TimesSuffered(Monster monster) => monster.ReverseCount;

    protected override void Inflict(Monster monster, FInt duration, Projectile projectile)
    {
        monster.TriggerReverse(duration);
        StateLogger.Log($"Aurora Projectile Effect | Reverse: {duration}s | {{{projectile}}}");
    }
}
