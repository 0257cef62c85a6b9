/*
 * Pairs each of the two wounding heroes with its unit factory, its targeting rule and the debuff
 * that its unit puts on a monster.
 */
namespace Brimhold;

/// <summary>The heroes that leave a lasting wound on what they shoot.</summary>
public static class WoundHeroes
{
    /// <summary>
    /// Built anew on each read, so two reads give different objects.
    /// </summary>
    public static HeroDefinition[] All =>
        [
            new(CardId.Vlad, UnitRole.Attack, () => new VladUnit())
            {
                Target = UnitTargetLogic.LeastAffected,
                Debuff = MonsterDebuff.VladDOT,
                Shot = new() { HitSound = SoundEffectType.VladMonsterHit },
            },
            new(CardId.Wicked, UnitRole.Debuff, () => new WickedUnit())
            {
                Target = UnitTargetLogic.FirstUnaffected,
                Debuff = MonsterDebuff.WickedArmorReduction,
            },
        ];
}
