namespace Brimhold;

/// <summary>The heroes whose attack reaches more monsters than the one it was aimed at.</summary>
public static class ChainHeroes
{
    public static HeroDefinition[] All =>
        [
            new(CardId.Merlin, UnitRole.Attack, () => new MerlinUnit())
            {
                Shot = new() { HitSound = SoundEffectType.MerlinMonsterHit },
            },
            new(CardId.Coral, UnitRole.Attack, () => new CoralUnit()) { Shot = new() { Spin = true } },
            new(CardId.Triton, UnitRole.Attack, () => new TritonUnit()) { Shot = new() { Size = 1.9f } },
            new(CardId.Joker, UnitRole.Attack, () => new JokerUnit()) { Shot = new() { Spin = true } },
        ];
}
