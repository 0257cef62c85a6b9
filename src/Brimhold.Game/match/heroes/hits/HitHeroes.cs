/*
 * Pairs each card with a factory that makes a new unit per call, and with any shot or target
 * settings of its own.
 */
namespace Brimhold;

/// <summary>The heroes that change what their ordinary hit does.</summary>
public static class HitHeroes
{
    /// <summary>
    /// Builds the definitions anew at each read. Arcadius is listed with random targeting, but its
    /// setup also installs its own picker, which avoids big monsters below the top tier.
    /// </summary>
    public static HeroDefinition[] All =>
        [
            new(CardId.Crusader, UnitRole.Attack, () => new CrusaderUnit()),
            new(CardId.RedKing, UnitRole.Attack, () => new RedKingUnit()),
            new(CardId.Apollo, UnitRole.Attack, () => new ApolloUnit()),
            new(CardId.Arcadius, UnitRole.Attack, () => new ArcadiusUnit()) { Target = UnitTargetLogic.Random },
            new(CardId.Hydra, UnitRole.Attack, () => new HydraUnit()),
            new(CardId.Bones, UnitRole.Attack, () => new BonesUnit()) { Shot = new() { Spin = true } },
            new(CardId.Slipknot, UnitRole.Attack, () => new SlipknotUnit()) { Shot = new() { Spin = true } },
            new(CardId.Blaze, UnitRole.Attack, () => new BlazeUnit())
            {
                Shot = new() { HitSound = SoundEffectType.BlazeMonsterHit },
            },
        ];
}
