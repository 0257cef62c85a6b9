namespace Brimhold;

/// <summary>Turns every hero into the deck card of its column.</summary>
public sealed class StripeBoss() : SpellBoss(Color.Rgb(0xFFB347))
{
    protected override void ExecuteAction()
    {
        foreach (var hero in UnitManager.ActiveUnits.FindAll(hero => !hero.IsImmuneToDestroy))
            Replace(hero, UnitManager.UnitCardIds[(hero.UnitSquareIndex - 1) % BoardLayout.Columns]);
        LogAction("Stripe | Executed");
    }
}
