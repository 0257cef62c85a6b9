/*
 * Adds the card level and the current energy level to the base tile, and opens the card info popup
 * on a tap.
 */
namespace Brimhold;

/// <summary>A hero of the other player's deck. A tap describes it.</summary>
public sealed class OpponentUnitCard : HeroTile
{
    public override void Load(Zone zone, CardId cardId)
    {
        base.Load(zone, cardId);
        Face.SetCaption(
            Localization.Get("gameplay_card_level", ("number", zone.UserDeckDetails.Cards[cardId].CardLevel))
        );
        // Refreshes on an upgrade of any hero; if this card's level is unchanged, the text is
        // equal and nothing pulses.
        Units.UnitUpgraded += _ => UnitUpgraded();
        UnitUpgraded();
    }

    /// <summary>
    /// Counts active heroes only, leaving out staged ones.
    /// </summary>
    protected override int CountUnits() => Units.ActiveUnitCountForCardId(CardId);

    protected override Node Layout() =>
        base.Layout().OnClick(() => GameAssets.GameManager.Hud.CardInfoPopup.Open(CardId, Node));

    private void UnitUpgraded() => ShowEnergyLevel(EnergyLevelText(Units.CardEnergyLevels[CardId]));
}
