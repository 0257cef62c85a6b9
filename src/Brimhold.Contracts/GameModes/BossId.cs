/*
 * Keys the boss kill counts in ZoneStatistics; None is the default 0.
 */
namespace Brimhold;

/// <summary>The bosses.</summary>
public enum BossId
{
    None,
    Jester,
    Protector,
    Piper,
    Sleeper,
    Gambler,
    Lava,
    Stripe,
    Cascade,
}
