namespace Brimhold;

/// <summary>Puts half of the heroes to sleep until shortly before its next spell.</summary>
public sealed class SleeperBoss() : SpellBoss(Color.Rgb(0x9FB6FF))
{
    protected override void ExecuteAction()
    {
        foreach (var hero in ChooseHalfOfTheHeroes())
        {
            hero.SleeperSilence(Period - 2, GameAssets.SleeperSleep);
            ShowSpellOn(hero);
        }

        LogAction("Sleeper | Silenced");
    }
}
