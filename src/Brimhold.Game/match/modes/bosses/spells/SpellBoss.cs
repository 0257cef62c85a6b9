namespace Brimhold;

/// <summary>A boss that casts a spell on the side's heroes every ten seconds.</summary>
/// <param name="color">Of the bolts that show whom the spell has struck.</param>
public abstract class SpellBoss(Color color) : AbilityBoss
{
    protected static readonly FInt Period = (FInt)10;

    private static readonly Template<OneShotEffect> Burst = OneShotEffect.Flash(
        "effects/Rays",
        6,
        0.6f,
        () =>
            new(Sprite.Named("effects/Puff"))
            {
                Burst = 7,
                Lifetime = (0.35f, 0.55f),
                Speed = (4, 7),
                Drag = 4,
                Size = (1, 1.5f),
                EndScale = 0.4f,
            }
    );

    protected sealed override void InitializeAbilityBoss() => InitializeAbility(Period, firstActionDelay: Period);

    /// <summary>Rounded down. Every hero draws a key, unless that leaves nobody to choose.</summary>
    protected List<Unit> ChooseHalfOfTheHeroes()
    {
        var heroes = UnitManager.ActiveUnits;
        if (heroes.Count < 2)
            return [];
        var keyed = heroes.ConvertAll(hero => (Hero: hero, Key: BossRng.Next()));
        return [.. keyed.OrderBy(entry => entry.Key).Take(heroes.Count / 2).Select(entry => entry.Hero)];
    }

    protected void Replace(Unit hero, CardId card)
    {
        ShowSpellOn(hero);
        UnitManager.TryReplaceUnit(hero.UnitSquareIndex, card, CommitType.Commit);
    }

    protected void ShowSpellOn(Unit hero)
    {
        LightningBolt.Fire(Monster.Node.Position, hero.Node.Position, 0.35f, Color.White, color);
        OneShotEffect.Show(Burst, hero.Node.Position).Node.Tint = color;
    }
}
