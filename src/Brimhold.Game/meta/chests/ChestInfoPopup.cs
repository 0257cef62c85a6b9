/*
 * Fills and opens the chest dialog, and runs the purchase that it was opened for. Each way in
 * first calls SetupChest, which clears the purchase kept from last time, looks the chest up for
 * the player's current stadium and draws its contents. The purchase variants then keep what is
 * being bought and show one price button, while the information variant shows a text instead. A
 * click on the price button closes the dialog and hands over to whichever purchase was kept.
 */
namespace Brimhold;

/// <summary>
/// What a kind of chest holds at the player's stadium: opened for information from any chest, or as the last step of
/// buying one with rubies, gold or relics.
/// </summary>
public sealed partial class ChestInfoPopup : Popup
{
    /// <summary>
    /// Null until SetupChest has first run; after that it is the chest last set up.
    /// </summary>
    private Chest _chest = null!;
    private TrophyRoadStadium _currentStadium = null!;
    /// <summary>
    /// At most one of these three is set, because SetupChest clears them and each purchase variant
    /// then fills its own. With all three null, the dialog was opened for information.
    /// </summary>
    private ShopChestItem? _chestItem;
    private DailyDeal? _dailyDeal;
    private Action? _relicPurchase;

    /// <summary>A leaderboard chest in the mail belongs to the season before.</summary>
    public static bool IsMailOpen => PopupManager.OpenPopups.Any(popup => popup is IShowsLastSeasonChests);

    public Chest Chest => _chest;

    /// <summary>
    /// The info text is optional: null or empty hides its panel. The purchase button is hidden here
    /// because an earlier purchase may have left it showing.
    /// </summary>
    public void Open(ChestType chestType, string? infoText)
    {
        SetupChest(chestType);
        var text = infoText ?? "";
        // The legendary note extends a text that is already there and does not appear alone. It
        // needs a chest with card chances and a stadium index up to 3: at index 3 it is added, at
        // 4 it is not.
        if (text.Length > 0 && _chest.CardChances.Count > 0 && _currentStadium.StadiumIndex <= 3)
            text += " " + Localization.Get("popup_chest_info_info_legendary_stadium");
        _info.Active = text.Length > 0;
        _infoText.Text = text;
        _purchaseButton.Active = false;
        Open();
    }

    /// <summary>
    /// The item must be stored after SetupChest, which would otherwise wipe it and leave the button
    /// with nothing to buy. The other purchase variants keep the same order.
    /// </summary>
    public void OpenPurchaseRubies(ShopChestItem chestItem)
    {
        SetupChest(chestItem.ChestType);
        _chestItem = chestItem;
        ShowPurchase(_purchaseButtonRubies, _purchaseRubyCost, chestItem.RubyCost);
    }

    /// <summary>A deal that names a ruby price is paid in rubies, as it will be charged.</summary>
    public void OpenPurchaseGold(DailyDeal dailyDeal)
    {
        SetupChest(dailyDeal.Reward.ChestType);
        _dailyDeal = dailyDeal;
        if (dailyDeal.RubyCost > 0)
            ShowPurchase(_purchaseButtonRubies, _purchaseRubyCost, dailyDeal.RubyCost);
        else
            ShowPurchase(_purchaseButtonGold, _purchaseGoldCost, dailyDeal.GoldCost);
    }

    /// <param name="purchase">The relic shop's purchase of this chest, run when the player confirms.</param>
    public void OpenPurchaseRelics(ChestType chestType, int cost, Action purchase)
    {
        SetupChest(chestType);
        _relicPurchase = purchase;
        ShowPurchase(_purchaseButtonRelics, _purchaseRelicCost, cost);
    }

    /// <summary>Closes, then runs the kept purchase, which pays, asks the backend and grants.</summary>
    public void OnPurchaseButtonClick()
    {
        Close();
        // The kept purchase decides, not the button's currency: a daily deal priced in rubies
        // shows the ruby button but still goes through Claim.
        if (_relicPurchase is { } relics)
            relics();
        else if (_dailyDeal is { } deal)
            deal.Claim();
        else
            _chestItem?.Purchase();
    }

    /// <summary>
    /// Shows whatever was last written to the controls, so the variants call it as their last step.
    /// </summary>
    public void Open() => OpenAsDialog();

    /// <summary>
    /// Prepares what the variants share. The popup is reused, so values that depend on the chest
    /// are written in both cases, shown or hidden, lest the previous chest's state remain.
    /// </summary>
    private void SetupChest(ChestType chestType)
    {
        (_chestItem, _dailyDeal, _relicPurchase) = (null, null, null);
        _currentStadium = Player.Trophies.CurrentStadium;
        // The last argument steps back one season, as -1, while a popup with last season's chests
        // is open. The lookup must find a chest, since the result is used below without a null
        // check.
        _chest = ChestUtils.GetChestByType(chestType, _currentStadium.StadiumIndex, IsMailOpen ? -1 : 0)!;

        _chestImage.Sprite = ChestAssets.GetChestSpriteByType(chestType);
        _chestName.Text = _chest.LocalizedName;
        _stadiumNumber.Text = Localization.TrophyRoad.GetNumber(_currentStadium.StadiumIndex);
        // The advert chest gets a taller header, 310 against 230, because it is the one that shows
        // the progress bar beside the picture.
        _header.Rect.MinSize = _header.Rect.MinSize with { Y = chestType == ChestType.Ad ? 310 : 230 };
        _adChestProgressBar.Node.Active = chestType == ChestType.Ad;
        if (chestType == ChestType.Ad)
            _adChestProgressBar.Setup(
                new()
                {
                    Color = ProgressBar.Color.Blue,
                    Value = Player.Variables.AdChestCount,
                    TargetValue = UserVariables.AdChestViews,
                }
            );

        // A chest limited to hero or ability cards gets a line saying so; for other card types the
        // key is null and the label is hidden.
        var topKey = _chest.CardType switch
        {
            ShopOfferCardType.Hero => "popup_chest_info_hero_only",
            ShopOfferCardType.Ability => "popup_chest_info_ability_only",
            _ => null,
        };
        _topInfo.Node.Active = topKey is not null;
        _topInfo.Text = topKey is null ? "" : Localization.Get(topKey);
        FillRewards();
    }

    /// <summary>Avatars, frames, cards by rarity, the legendary chance, rubies and gold; emotes are not listed.</summary>
    private void FillRewards()
    {
        // Cells appear in the order in which they are added here.
        var cells = new List<ChestRewardItem.Options>();
        foreach (var id in _chest.AvatarIds)
            cells.Add(ChestRewardItem.Options.Cosmetic(RewardType.Avatar, id));
        foreach (var id in _chest.AvatarFrameIds)
            cells.Add(ChestRewardItem.Options.Cosmetic(RewardType.AvatarFrame, id));
        // The rarities are listed by hand to fix the order of the cells; a rarity missing from the
        // quantities gets no cell.
        foreach (
            var rarity in (CardRarity[])[CardRarity.Common, CardRarity.Rare, CardRarity.Epic, CardRarity.Legendary]
        )
            if (_chest.CardQuantities.TryGetValue(rarity, out var count))
                cells.Add(new() { Reward = MysteryCards(rarity, count) });
        // The chance is a fraction shown as a percentage with up to two decimals: 0.125 becomes
        // 12.5 and 0.5 becomes 50. This cell is separate from the guaranteed cards, so a chest
        // with both shows two legendary cells.
        if (_chest.CardChances.TryGetValue(CardRarity.Legendary, out var chance))
            cells.Add(
                new()
                {
                    Reward = MysteryCards(CardRarity.Legendary, 1),
                    QuantityOverride = Localization.Get(
                        "general_percent_chance",
                        ("number", (chance * 100).ToString("0.##", Format.Culture))
                    ),
                }
            );
        if (_chest.Rubies > 0)
            cells.Add(
                new()
                {
                    Reward = new() { Type = RewardType.Rubies, Quantity = _chest.Rubies },
                }
            );
        if (_chest.Gold > 0)
            cells.Add(
                new()
                {
                    Reward = new() { Type = RewardType.Gold, Quantity = _chest.Gold },
                }
            );

        ShowCells(cells);
    }

    /// <summary>
    /// Carries the rarity's name as the reward value in place of a particular card, since the
    /// dialog tells how many cards of a rarity there are, not which.
    /// </summary>
    private static Reward MysteryCards(CardRarity rarity, int count) =>
        new()
        {
            Type = RewardType.Card,
            RewardValue = rarity.ToString(),
            Quantity = count,
        };

    /// <summary>
    /// Expects one of the three price buttons together with its own label; the loop shows the
    /// button that matches and hides the others, so a different node would leave none visible.
    /// </summary>
    private void ShowPurchase(Node button, Label cost, int price)
    {
        _info.Active = false;
        _purchaseButton.Active = true;
        foreach (var each in (Node[])[_purchaseButtonGold, _purchaseButtonRubies, _purchaseButtonRelics])
            each.Active = each == button;
        cost.Text = Format.Grouped(price);
        Open();
    }
}
