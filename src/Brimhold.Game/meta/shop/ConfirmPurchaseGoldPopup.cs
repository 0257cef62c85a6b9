using System.Globalization;

namespace Brimhold;

/// <summary>
/// The last step of buying gold, doublers, an avatar or an emote with rubies, or a gold bundle of the relic shop with
/// relics: what is bought and its price. Confirming closes it and runs the purchase that it holds.
/// </summary>
public sealed partial class ConfirmPurchaseGoldPopup : Popup
{
    private int _rubyCostValue;
    private bool _isShardDoubler;
    private bool _isRelicDoubler;
    private bool _isAvatar;
    private bool _isEmote;
    private ShopGoldItem? _goldItem;
    private Action? _relicShopOption;
    private string? _avatarId;
    private string? _emoteId;

    public void Open(ShopGoldItem goldItem)
    {
        Begin(relics: false);
        _goldItem = goldItem;
        var word = goldItem.Name.Split(' ', 2)[0];
        _name.Text = Localization.Get($"shop_gold_{word}");
        ShowCount(goldItem.GoldCount, Colors.Gold);
        ShowGoldArt(
            goldItem.Name.Contains("Bag", StringComparison.Ordinal) ? _goldBag
            : goldItem.Name.Contains("Pot", StringComparison.Ordinal) ? _goldPot
            : goldItem.Name.Contains("Chest", StringComparison.Ordinal) ? _goldChest
            : null
        );
        ShowRubyCost(goldItem.RubyCost);
    }

    public void OpenShardDoubler()
    {
        Begin(relics: false);
        _isShardDoubler = true;
        _name.Text = Localization.Get("shop_shard_doubler_title");
        ShowCount(GameData.Shop.ShardDoublerQuantity, Colors.Shard);
        _shardDoubler.Active = true;
        ShowRubyCost(GameData.Shop.ShardDoublerRubyCost);
    }

    public void OpenRelicDoubler()
    {
        Begin(relics: false);
        _isRelicDoubler = true;
        _name.Text = Localization.Get("shop_relic_doubler_title");
        ShowCount(GameData.Shop.RelicDoublerQuantity, Colors.Relic);
        _relicDoubler.Active = true;
        ShowRubyCost(GameData.Shop.RelicDoublerRubyCost);
    }

    /// <summary>The offer has checked the balance already.</summary>
    public void OpenAvatarPurchase(string avatarId, int cost)
    {
        Begin(relics: false);
        (_avatarId, _isAvatar) = (avatarId, true);
        _count.Node.Active = false;
        _avatar.Node.Active = true;
        _avatar.Setup(avatarId, null, 0);
        _name.Text = _avatar.AvatarData?.LocalizedName ?? "";
        ShowRubyCost(cost);
    }

    /// <summary>The offer has checked the balance already.</summary>
    public void OpenEmotePurchase(string emoteId, int cost)
    {
        Begin(relics: false);
        (_emoteId, _isEmote) = (emoteId, true);
        _count.Node.Active = false;
        _emoteHolder.Active = true;
        _emote.Setup(emoteId);
        _name.Text = _emote.EmoteData?.LocalizedName ?? "";
        ShowRubyCost(cost);
        StartRoutine(WaitUtils.OnNextFrame(() => _emote.PlayAnimation(playSound: true)));
    }

    /// <param name="purchase">The relic shop's purchase of the bundle, which pays for it itself.</param>
    public void OpenRelicPurchase(string type, int count, int cost, Action purchase)
    {
        Begin(relics: true);
        _relicShopOption = purchase;
        _name.Text = Localization.Get($"shop_gold_{type}");
        ShowCount(count, Colors.Gold);
        ShowGoldArt(
            type switch
            {
                "Bag" => _goldBag,
                "Pot" => _goldPot,
                "Chest" => _goldChest,
                _ => null,
            }
        );
        _relicCost.Text = Amount(cost);
        OpenAsDialog();
    }

    /// <summary>
    /// Closes, then runs the held purchase. An emote's or an avatar's id and price are taken now: the popup may be
    /// opened for another one before the backend answers.
    /// </summary>
    public void ConfirmPurchase()
    {
        Close();
        if (_relicShopOption is { } relics)
            relics();
        else if (_isShardDoubler)
            Player.Shop.PurchaseShardDoubler();
        else if (_isRelicDoubler)
            Player.Shop.PurchaseRelicDoubler();
        else if (_isEmote && _emoteId is { } emoteId)
            Player.Shop.PurchaseEmote(emoteId, _rubyCostValue);
        else if (_isAvatar && _avatarId is { } avatarId)
            Player.Shop.PurchaseAvatar(avatarId, _rubyCostValue);
        else
            _goldItem?.Purchase();
    }

    private void Begin(bool relics)
    {
        _rubyConfirmButton.Active = !relics;
        _relicConfirmButton.Active = relics;
        Reset();
    }

    private void Reset()
    {
        foreach (var art in (Node[])[_goldBag, _goldPot, _goldChest])
            art.Active = false;
        (_goldItem, _isShardDoubler, _isRelicDoubler, _isAvatar, _isEmote) = (null, false, false, false, false);
        (_relicShopOption, _emoteId, _avatarId, _rubyCostValue) = (null, null, null, 0);
        _shardDoubler.Active = _relicDoubler.Active = false;
        _count.Node.Active = true;
        _emoteHolder.Active = false;
        _avatar.Node.Active = false;
    }

    private void ShowCount(int count, string color)
    {
        _count.Text = Amount(count);
        _count.Color = Colors.GetColor(color);
    }

    private static void ShowGoldArt(Node? art)
    {
        if (art is not null)
            art.Active = true;
    }

    private void ShowRubyCost(int cost)
    {
        _rubyCostValue = cost;
        _rubyCost.Text = Amount(cost);
        OpenAsDialog();
    }

    private static string Amount(int amount) => amount.ToString(CultureInfo.InvariantCulture);
}
