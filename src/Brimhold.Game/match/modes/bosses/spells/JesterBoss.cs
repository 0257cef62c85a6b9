namespace Brimhold;

/// <summary>Turns half of the heroes into random cards of their deck.</summary>
public sealed class JesterBoss() : SpellBoss(Color.Rgb(0xF08CFF))
{
    protected override void ExecuteAction()
    {
        foreach (var hero in ChooseHalfOfTheHeroes())
            if (!hero.IsImmuneToDestroy)
                Replace(hero, UnitManager.GetRandomCardId(BossRng));
        LogAction("Jester | Shuffled");
    }
}
