/*
 * Runs the opening as one coroutine over the nodes and clips that the Layout half of the class
 * builds. Open resets the state and starts StartAnimation, which drops the chest, yields one Open
 * method for each item and ends in ShowSummary. Each Open method fills its reveal and then hands
 * over to PlayOpenAnimation, which plays the clips and lowers the counter. Clicks and the Skip
 * button only touch two flags: the coroutine reads _skipToSummary at its branches, and sets
 * _isComplete at its end to let a click close the popup.
 */
using System.Collections;
using System.Globalization;
using Brimhold.Yield;

namespace Brimhold;

/// <summary>
/// The opening of a granted chest: it drops in, gives up its items one by one while a counter tells how many are
/// left, and then lists them all. Skip jumps from the drop to the list; a tap hurries each wait, and closes the popup
/// once the list is complete. It only shows what has been granted already.
/// </summary>
public sealed partial class ChestRewardPopup : FullscreenPopup
{
    private Chest _chest = null!;
    /// <summary>
    /// Lowered when an item's animation starts, while the label follows a moment later through
    /// ShowCount.
    /// </summary>
    private int _remainingItems;
    private bool _isComplete;
    /// <summary>
    /// Read by the coroutine when it reaches a branch; setting it does not by itself end a wait
    /// that is already running.
    /// </summary>
    private bool _skipToSummary;

    /// <summary>Card 0, GoldRuby 1, Avatar 2, Emote 3: the reward layer's state of each is "Chest{name}Animation".</summary>
    public enum ChestAnimationType
    {
        Card,
        GoldRuby,
        Avatar,
        Emote,
    }

    public int RemainingItems => _remainingItems;
    public bool IsComplete => _isComplete;

    public void Open(Chest chest)
    {
        (_isComplete, _skipToSummary, _chest) = (false, false, chest);
        Open(hasOverlay: false, closeOnOverlayClick: false);
        // Must come after the flags and the chest are set, since the routine reads them from its
        // first steps on.
        StartRoutine(StartAnimation());
    }

    public void SkipToSummary() => _skipToSummary = true;

    /// <summary>
    /// Does nothing until the list is complete. Before that, a tap matters only to the
    /// WaitForSecondsOrClick steps of the routine.
    /// </summary>
    public void Clicked()
    {
        if (_isComplete)
            Close();
    }

    private IEnumerator StartAnimation()
    {
        // The same popup can be opened again, so the nodes left on by the last summary are
        // switched off before anything is shown.
        _chestSummary.Active = _continue.Active = _goldOrRubies.Active = false;
        _openImmediatelyButton.Active = _cardCountContainer.Active = true;
        _rewardArea.Active = false;
        _chestObject.Active = false;

        // Counts reveals, not copies: two kinds of card with 30 copies each, one emote and 500
        // gold make 4. Each counted item must lead to one PlayOpenAnimation call below, or the
        // counter does not end at 0.
        _remainingItems =
            _chest.CardRewards.Count
            + _chest.AvatarIds.Count
            + _chest.AvatarFrameIds.Count
            + _chest.EmoteIds.Count
            + (_chest.Gold > 0 ? 1 : 0)
            + (_chest.Rubies > 0 ? 1 : 0);
        ShowCount();
        Logger.Log($"ChestRewardPopup.StartAnimation | {_chest.Type} | {_remainingItems} items");

        // A chest without a type borrows the pictures of the basic one.
        var art = _chest.Type == ChestType.None ? ChestType.Basic : _chest.Type;
        _chestImage.Sprite = ChestAssets.GetChestSpriteByType(art, ChestPieceType.NoShadow);
        _chestTopImage.Sprite = ChestAssets.GetChestSpriteByType(art, ChestPieceType.Top);
        _chestBottomImage.Sprite = ChestAssets.GetChestSpriteByType(art, ChestPieceType.Bottom);

        yield return Wait.Seconds(0.5f);
        _chestObject.Active = true;
        _chestAnimator.Play(ChestAppear);
        // Skip may have been pressed during the first half second, and then this wait is left out.
        // Otherwise the landed chest rests until a tap or until four seconds have passed.
        if (!_skipToSummary)
            yield return new WaitForSecondsOrClick(4);
        // Jumps to the clip's last frame, because a tap or Skip can cut the drop short while the
        // chest is still in the air.
        _chestAnimator.Play(ChestAppear, normalizedTime: 1);
        // From here on the flag can't change through the button, so the choice made below holds
        // for the summary as well.
        _openImmediatelyButton.Active = false;

        if (!_skipToSummary)
        {
            _rewardArea.Active = true;
            // Cosmetics come first, then cards, then currencies. SummaryRows lists its items in
            // the same order, so keep the two in step.
            foreach (var id in _chest.AvatarIds)
                yield return OpenAvatar(id);
            foreach (var id in _chest.AvatarFrameIds)
                yield return OpenAvatarFrame(id);
            foreach (var id in _chest.EmoteIds)
                yield return OpenEmote(id);
            foreach (var (cardId, copies) in _chest.CardRewards)
                yield return OpenCard(cardId, copies);
            if (_chest.Gold > 0)
                yield return OpenGold(_chest.Gold);
            if (_chest.Rubies > 0)
                yield return OpenRubies(_chest.Rubies);
            yield return new WaitForSecondsOrClick(2);
        }
        yield return ShowSummary();
    }

    /// <summary>
    /// Not an iterator itself: the reveal is filled as soon as the method is called, and the
    /// returned routine then plays it. The other Open methods work the same way.
    /// </summary>
    private IEnumerator OpenAvatar(string avatarId)
    {
        ShowOnly(_avatarReveal);
        _avatar.Setup(avatarId, frameId: null);
        _avatarTitle.Text = Localization.Get("general_avatar");
        // An id that the assets don't know leaves the name empty and the reveal still plays.
        _avatarName.Text = AvatarAssets.FindAvatar(avatarId)?.LocalizedName ?? "";
        _mysteryReward.Node.Tint = RarityColors.GetLightColor(nameof(CardRarity.Common));
        return PlayOpenAnimation(ChestAnimationType.Avatar);
    }

    /// <summary>
    /// Frames share the avatar's reveal and animation; only the title, the name and the arguments
    /// of Setup differ.
    /// </summary>
    private IEnumerator OpenAvatarFrame(string avatarFrameId)
    {
        ShowOnly(_avatarReveal);
        _avatar.Setup(avatarId: null, avatarFrameId);
        _avatarTitle.Text = Localization.Get("general_avatar_frame");
        _avatarName.Text = AvatarAssets.FindAvatarFrame(avatarFrameId)?.LocalizedName ?? "";
        _mysteryReward.Node.Tint = RarityColors.GetLightColor(nameof(CardRarity.Common));
        return PlayOpenAnimation(ChestAnimationType.Avatar);
    }

    private IEnumerator OpenEmote(string emoteId)
    {
        ShowOnly(_emoteReveal);
        _gearEmote.Setup(emoteId);
        // Read after Setup, which is given the id that EmoteData belongs to.
        _emoteName.Text = _gearEmote.EmoteData?.LocalizedName ?? "";
        _mysteryReward.Node.Tint = RarityColors.GetLightColor(nameof(CardRarity.Common));
        return PlayOpenAnimation(ChestAnimationType.Emote);
    }

    private IEnumerator OpenCard(CardId cardId, int quantity)
    {
        ShowOnly(_cardReveal);
        // A card missing from the game data gets an empty rarity, which matches no banner, so all
        // of them are hidden.
        var rarity = GameData.GetCard(cardId)?.Rarity ?? "";
        _card.Setup(cardId);
        _cardRays.Setup(Rays.GetRaysTypeByRarity(rarity));
        _cardName.Text = Localization.Cards.GetName(cardId);
        // The level stays blank while the account has no record of the card. That can happen with
        // a newly unlocked one, as RewardUtils.GrantUserCards then only starts a reload of the
        // account.
        _cardLevel.Text = $"{Localization.Get("general_level")} {Player.GetUserCard(cardId)?.CardLevel}";
        _cardProgress.Setup(cardId);
        _cardCount.Text = $"x{quantity}";
        foreach (var (name, banner) in _rarityBanners)
            banner.Active = name == rarity;
        _mysteryReward.Node.Tint = RarityColors.GetLightColor(rarity);
        return PlayOpenAnimation(ChestAnimationType.Card);
    }

    /// <summary>
    /// The picture changes at 100: 99 gold shows the small stack and 100 the large one. Rubies
    /// follow the same limit.
    /// </summary>
    private IEnumerator OpenGold(int quantity) =>
        OpenGoldOrRubies(
            "general_gold",
            quantity < 100 ? CurrencyAssets.GoldStackSmall : CurrencyAssets.GoldStackLarge,
            new Vector2(338, 211.91f),
            quantity,
            Colors.Gold
        );

    private IEnumerator OpenRubies(int quantity) =>
        OpenGoldOrRubies(
            "general_rubies",
            quantity < 100 ? CurrencyAssets.RubyStackSmall : CurrencyAssets.RubyStackLarge,
            new Vector2(338, 232.18f),
            quantity,
            Colors.Ruby
        );

    private IEnumerator OpenGoldOrRubies(string titleKey, Sprite image, Vector2 size, int quantity, string color)
    {
        ShowOnly(_goldOrRubies);
        _goldOrRubiesTopText.Text = Localization.Get(titleKey);
        _goldOrRubiesImage.Sprite = image;
        // Gold and rubies share this image but differ in height, so the size is set on every use,
        // or one would keep the other's proportions.
        _goldOrRubiesImage.Node.Size(size.X, size.Y);
        _goldOrRubiesQuantity.Text = quantity.ToString(Format.Culture);
        _goldOrRubiesQuantity.Color = Colors.GetColor(color);
        _mysteryReward.Node.Tint = Colors.GetColor(color);
        return PlayOpenAnimation(ChestAnimationType.GoldRuby);
    }

    /// <summary>
    /// Plays one item in step on both layers: reset, open the chest while the item rises, hold it,
    /// then settle on the last frames. A tap can shorten the two middle waits but not the closing
    /// pause.
    /// </summary>
    private IEnumerator PlayOpenAnimation(ChestAnimationType type)
    {
        // Closes the chest and hides the previous item, then gives that state one frame before the
        // opening starts again.
        _chestAnimator.Play(BaseBlank);
        _chestAnimator.Play(RewardBlank);
        yield return null;
        _chestAnimator.Play(ChestOpen);
        _chestAnimator.Play($"Reward.Chest{type}Animation");
        _remainingItems--;
        Logger.Log($"ChestRewardPopup.PlayOpenAnimation | {type} | {_remainingItems} left");
        // Delays the new number until the item is well on its way out, instead of changing it as
        // the lid starts to move.
        yield return new WaitForSecondsOrClick(0.44f);
        ShowCount();
        yield return new WaitForSecondsOrClick(2.5f);
        // A tap may have ended the waits before the clips did, so both are put on their final pose
        // for the short pause that follows.
        _chestAnimator.Play(ChestOpen, normalizedTime: 1);
        _chestAnimator.Play($"Reward.Chest{type}Animation", normalizedTime: 1);
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>
    /// Serves both ways in. After Skip, the waits between entries are left out and the whole list
    /// appears at once; otherwise the entries come one by one, each wait open to a tap.
    /// </summary>
    private IEnumerator ShowSummary()
    {
        _summaryGoldReward.Active = _summaryRubyReward.Active = false;
        _chestAnimator.Play(RewardBlank);
        _cardCountContainer.Active = _goldOrRubies.Active = _rewardArea.Active = false;
        _chestSummary.Active = true;
        // Removes the cells of an earlier chest, which would otherwise stand before the new ones.
        _cardGrid.DestroyChildren();
        // Puts the grid's fade at its end, so that the cells are fully visible from the start.
        if (_skipToSummary)
            _summaryAnimator.Play(SummaryFadeIn, normalizedTime: 1);
        else
            yield return new WaitForSecondsOrClick(0.5f);

        foreach (var row in SummaryRows())
        {
            var cell = new ChestRewardItem();
            _cardGrid.Add(cell.Node);
            cell.Setup(row);
            SoundManager.PlaySound(SoundEffectType.ChestRewardSummaryItem);
            if (!_skipToSummary)
                yield return new WaitForSecondsOrClick(0.25f);
        }

        // The gold's wait comes after it and the rubies' wait before them, so with both there are
        // two half-second waits in between, and a chest with rubies alone still pauses before
        // showing them.
        if (_chest.Gold > 0)
        {
            _summaryGoldReward.Active = true;
            _summaryGoldQuantity.Text = _chest.Gold.ToString(Format.Culture);
            SoundManager.PlaySound(SoundEffectType.ChestRewardSummaryItem);
            if (!_skipToSummary)
                yield return new WaitForSecondsOrClick(0.5f);
        }
        if (_chest.Rubies > 0)
        {
            if (!_skipToSummary)
                yield return new WaitForSecondsOrClick(0.5f);
            _summaryRubyReward.Active = true;
            _summaryRubyQuantity.Text = _chest.Rubies.ToString(Format.Culture);
            SoundManager.PlaySound(SoundEffectType.ChestRewardSummaryItem);
        }

        // This pause ignores taps and comes before _isComplete is set, so a tap meant to hurry the
        // last entry does not close the popup.
        yield return Wait.Seconds(0.5f);
        _continue.Active = true;
        _isComplete = true;
        Logger.Log("ChestRewardPopup.ShowSummary | Complete");
    }

    /// <summary>
    /// Leaves out gold and rubies, which ShowSummary puts in their own rows below the grid. Cards
    /// take their copies as the quantity and also ask for their progress to be shown.
    /// </summary>
    private IEnumerable<ChestRewardItem.Options> SummaryRows()
    {
        foreach (var id in _chest.AvatarIds)
            yield return ChestRewardItem.Options.Cosmetic(RewardType.Avatar, id);
        foreach (var id in _chest.AvatarFrameIds)
            yield return ChestRewardItem.Options.Cosmetic(RewardType.AvatarFrame, id);
        foreach (var id in _chest.EmoteIds)
            yield return ChestRewardItem.Options.Cosmetic(RewardType.Emote, id);
        foreach (var (cardId, copies) in _chest.CardRewards)
            yield return new()
            {
                Reward = new()
                {
                    Type = RewardType.Card,
                    CardId = cardId,
                    Quantity = copies,
                },
                ShowCardProgress = true,
            };
    }

    private void ShowCount() => _itemCount.Text = _remainingItems.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Switches all four reveals on every call, so no earlier item stays visible. A new kind of
    /// reveal has to join this array, or it would overlap the others.
    /// </summary>
    private void ShowOnly(Node reveal)
    {
        foreach (var each in (Node[])[_avatarReveal, _emoteReveal, _cardReveal, _goldOrRubies])
            each.Active = each == reveal;
    }
}
