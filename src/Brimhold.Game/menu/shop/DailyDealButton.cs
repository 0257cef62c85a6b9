using System.Globalization;

namespace Brimhold;

/// <summary>
/// One of the day's deals: what it gives, and its price, or that it is free or collected. A tap claims a free deal,
/// and leads a card or a chest deal to its confirmation.
/// </summary>
public sealed partial class DailyDealButton(int index) : View
{
    private DailyDeal? _deal;
    private AccountWatcher _watcher = null!;

    public DailyDeal? Deal => _deal;

    public void Setup()
    {
        var shown = Player.Shop.DailyDeals.ElementAtOrDefault(index);
        if (shown != _deal)
        {
            // A refresh dealt another deal: the watcher follows that one now, and draws it.
            _deal = shown;
            _watcher.FollowAgain();
            return;
        }
        Node.Active = _deal is not null;
        if (_deal is not { } deal)
            return;

        var reward = deal.Reward;
        var hasBadge = deal is { IsFree: true, HasClaimed: false };
        // A long name wraps, or shrinks, before it runs under the badge.
        _rewardName.Node.Rect.Padding = new Insets(0, 0, hasBadge ? BadgeRoom : 0, 0);
        _rewardName.Text = reward.LocalizedName;
        foreach (var group in (Node[])[_cardReward, _goldReward, _rubyReward, _chestReward, _shardDoublerReward])
            group.Active = false;
        switch (reward.Type)
        {
            case RewardType.Card:
                ShowCard(reward);
                break;
            case RewardType.Chest:
                _chestReward.Active = true;
                _chestItem.Setup(reward.ChestType, null, null, clickable: false);
                _stadiumNumber.Text = Localization.TrophyRoad.GetNumber(Player.Trophies.CurrentStadium.StadiumIndex);
                break;
            case RewardType.Gold:
                ShowCount(_goldReward, _goldRewardCount, reward.Quantity);
                break;
            case RewardType.Rubies:
                ShowCount(_rubyReward, _rubyRewardCount, reward.Quantity);
                break;
            case RewardType.ShardDoubler:
                ShowCount(_shardDoublerReward, _shardDoublerRewardCount, reward.Quantity);
                break;
        }

        var isPriced = !deal.IsFree && !deal.HasClaimed;
        _goldRubyCost.Active = isPriced;
        _goldRubyImage.Sprite = Sprite.Named(deal.RubyCost > 0 ? "icons/Ruby" : "icons/Gold");
        _goldRubyCostText.Text = Format.Grouped(deal.RubyCost > 0 ? deal.RubyCost : deal.GoldCost);
        _goldRubyCostText.Color = CanAfford() ? Color.White : Colors.GetColor(Colors.Red);

        _freeCollected.Node.Active = deal.IsFree || deal.HasClaimed;
        _freeCollected.Text = Localization.Get(deal.HasClaimed ? "general_collected" : "general_free");
        _freeCollected.Color = deal.HasClaimed ? Colors.GetColor(Colors.Green) : Color.White;
        _collectedIcon.Active = deal.HasClaimed;

        _button.ClickDisabled = deal.HasClaimed;
        _background.Style = deal.HasClaimed ? ShopTiles.Claimed : ShopTiles.Tile;
        if (hasBadge)
            _badge.Setup(BadgeColor.Yellow, "!");
        else
            _badge.Hide();
    }

    public bool CanAfford() =>
        _deal is not { } deal
        || (deal.RubyCost > 0 ? Player.Shop.RubyCount >= deal.RubyCost : Player.Shop.GoldCount >= deal.GoldCost);

    public void OnClick()
    {
        if (_deal is not { HasClaimed: false } deal)
            return;
        if (!CanAfford())
        {
            var (key, missing) =
                deal.RubyCost > 0
                    ? ("info_cannot_afford_daily_deal_rubies", deal.RubyCost - Player.Shop.RubyCount)
                    : ("info_cannot_afford_daily_deal", deal.GoldCost - Player.Shop.GoldCount);
            PopupManager.OopsPopup(Localization.Get(key, ("number", missing)));
        }
        else if (deal.IsFree)
            deal.Claim();
        else if (deal.Reward.Type == RewardType.Chest)
            PopupManager.GetPopup<ChestInfoPopup>().OpenPurchaseGold(deal);
        else if (deal.Reward.Type == RewardType.Card)
            PopupManager.GetPopup<ConfirmPurchasePopup>().Open(deal.Reward, deal.GoldCost, deal.RubyCost, deal);
        // A priced deal of any other kind does nothing: the backend deals none.
    }

    private void ShowCard(Reward reward)
    {
        _cardReward.Active = true;
        // The card group is as tall as the tile leaves under a name on one line; a name on two takes from the card.
        var size = _rewardName.LineCount > 1 ? CardSize * CardUnderTwoLines : CardSize;
        _basicCard.Node.Size(size.X, size.Y);
        _basicCard.Setup(reward.CardId);
        // A tap on the card is a tap on the deal.
        _basicCard.NotClickable = true;
        var record = Player.GetUserCard(reward.CardId);
        _newCardIndicator.Active = record is { IsOwned: false };
        _cardProgress.Node.Active = record is { IsOwned: true };
        if (record is { IsOwned: true })
            _cardProgress.Setup(reward.CardId);
        _cardCount.Text = "x" + reward.Quantity.ToString(CultureInfo.InvariantCulture);
        _cardCount.Color = RarityColors.GetLightColor(GameData.GetRarityByCardId(reward.CardId) ?? "");
    }

    private static void ShowCount(Node group, Label count, int quantity)
    {
        group.Active = true;
        count.Text = Format.Grouped(quantity);
    }
}
