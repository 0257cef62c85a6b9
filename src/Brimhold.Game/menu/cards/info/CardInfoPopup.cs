/*
 * Shows one card and runs its level-up. Open stores the card and then fills header, attributes and
 * footer, which derive the level, cost and ownership from the player's current data instead of
 * keeping copies. LevelUp closes the dialog, sends the request, changes the held account and opens
 * CardUpgradePopup, whose closing callback calls Open again, so the new level is read afresh.
 */
namespace Brimhold;

/// <summary>Everything about one card, with the buttons that level it up and put it into the deck.</summary>
public sealed partial class CardInfoPopup : Popup
{
    private Card _card = null!;

    public bool CanLevelUp => UserCard is { CanUpgrade: true };

    /// <summary>
    /// Looked up at each use, and null if the player has no entry for the card. An entry alone does
    /// not mean ownership; IsOwned decides that.
    /// </summary>
    private UserCard? UserCard => Player.GetUserCard(_card.CardId);
    private int Level => UserCard?.CardLevel ?? _card.MinLevel;

    /// <summary>Null at the last level.</summary>
    private CardUpgradeCriteria? Criteria => GameData.GetCardUpgradeCriteria(_card.CardId, Level);

    public void Open(Card card)
    {
        // Must come first: the properties, the Show methods and the list callbacks all read it.
        _card = card;
        OpenAsDialog();
        ShowHeader();
        ShowAttributes();
        ShowFooter();
        _body.Position = 1;
        if (UserCard is { IsNew: true })
            API.Cards.SetUserCardNotNew(card.CardId);
    }

    public void Use()
    {
        Close();
        MainMenuAssets.MainMenuManager?.GearTab.DeckPage.Use(_card.CardId);
    }

    /// <summary>Applied to the held account at once; should the backend refuse, the next reload puts it right.</summary>
    public void LevelUp()
    {
        if (!CanLevelUp)
            return;
        // Taken before Apply, because Criteria depends on the current level: read after a rise
        // from 7 to 8, it would describe the step from 8.
        var (card, copy, criteria) = (_card, UserCard!, Criteria!);
        Close();
        SendLevelUp(card.CardId).Quietly();

        CardLevelUp.Apply(copy, criteria, Player.Variables, gold => Player.Shop.GoldCount -= gold);
        copy.TriggerUpgraded();
        PopupManager.GetPopup<CardUpgradePopup>().Open(card, copy, closed: () => Open(card));
    }

    /// <summary>
    /// The crusade progress is counted only once the backend call has completed; if that throws,
    /// the second line is not reached.
    /// </summary>
    private static async Task SendLevelUp(CardId cardId)
    {
        await API.Cards.UpgradeCard(cardId);
        Player.TryApplyCrusadeDelta(CrusadeType.UpgradeCard, 1);
    }

    private void ShowHeader()
    {
        _tile.Setup(_card.CardId);
        _progress.Setup(_card);
        _name.Text = Localization.Cards.GetName(_card.CardId);
        _level.Text = CardTexts.Level(Level);
        _rarity.Text = Localization.Cards.Rarity.Get(_card.Rarity);
        _rarity.Color = RarityColors.GetColor(_card.Rarity);
        _description.Text = Localization.Cards.GetDescription(_card.CardId);
        _terms.Text = Localization.Cards.GetTerms(_card.CardId);
        _terms.Node.Active = _terms.Text.Length > 0;
    }

    private void ShowAttributes()
    {
        _levelRows.Show(AttributeRows.OfLevel(_card));
        // Pairs each energy attribute with the card's own value at the present level, to which the
        // table adds the gain of each energy level.
        _energyRows.Show(
            _card.EnergyLevelAttributes.Select(attribute =>
                (attribute, _card.GetCardLevelAttributeValue(attribute.Attribute, Level))
            )
        );
        _tierRows.Show(_card.MergeTierAttributes);
        _energyRows.Node.Parent!.Active = _card.EnergyLevelAttributes.Count > 0;
        _tierRows.Node.Parent!.Active = _card.MergeTierAttributes.Count > 0;
    }

    /// <summary>What the next level would add, for a card that the player owns.</summary>
    private int? GainAtLevel => UserCard is { IsOwned: true } ? Level + 1 : null;

    private void ShowFooter()
    {
        var isOwned = UserCard is { IsOwned: true };
        (_buttons.Active, _notOwned.Node.Parent!.Active) = (isOwned, !isOwned);
        // No entry at all names the stadium that unlocks the card; an entry that is not owned gets
        // the general text.
        _notOwned.Text = UserCard is null
            ? Localization.Get("card_info_stadium_locked", ("number", _card.StadiumUnlock))
            : Localization.Get("card_info_not_owned");

        // At the last level Criteria is null and the text below comes out as "+%", which stays
        // unseen because this row is off.
        _criticalDamage.Node.Parent!.Active = isOwned && Criteria is not null;
        _criticalDamage.Text = $"+{Criteria?.CriticalDamageIncrease}%";
        _coin.Active = Criteria is not null;
        CardTexts.ShowGoldCost(_levelUpCost, Criteria);
        _levelUp.Disabled = !CanLevelUp;
        // Also disabled when there is no menu manager, since null differs from Gear.
        _use.Disabled = MainMenuAssets.MainMenuManager?.ActiveMenuType != MainMenuType.Gear;
    }
}
