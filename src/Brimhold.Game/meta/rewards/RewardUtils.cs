namespace Brimhold;

/// <summary>
/// Where every grant that the backend reports comes in. It writes the grant into the held account, whose events redraw
/// the counters and lists, and reveals it: a chest in <see cref="ChestRewardPopup"/>, anything else in
/// <see cref="SingleRewardPopup"/>.
/// </summary>
public static class RewardUtils
{
    private const float RateUsDelay = 0.5f;

    public static void HandleReward(Reward reward, bool open) => HandleRewards([reward], open);

    /// <summary>Grants and reveals a chest that the backend has opened.</summary>
    public static void HandleChest(Chest chest) =>
        HandleReward(
            new()
            {
                Type = RewardType.Chest,
                ChestType = chest.Type,
                Chest = chest,
            },
            open: true
        );

    /// <summary>The first reward's kind decides how the whole list is granted and shown.</summary>
    public static void HandleRewards(List<Reward> rewards, bool open)
    {
        if (rewards is not [var first, ..])
            return;
        switch (first)
        {
            case { Type: RewardType.Card, CardId: CardId.None, Chest: { } chest }:
                HandleCardReward(chest.CardRewards);
                break;
            case { Type: RewardType.Card }:
                HandleCardReward(rewards);
                break;
            case { Type: RewardType.Chest, Chest: { } chest }:
                HandleChestReward(chest);
                break;
            case { Type: RewardType.Gold }:
                HandleGoldReward(first.Quantity);
                break;
            case { Type: RewardType.Rubies }:
                HandleRubyReward(first.Quantity);
                break;
            case { Type: RewardType.ShardDoubler }:
                HandleShardDoublerReward(first.Quantity);
                break;
            case { Type: RewardType.Crusades }:
                HandleCrusadesReward();
                break;
            case { Type: RewardType.RelicDoubler }:
                HandleRelicDoublerReward(first.Quantity);
                break;
            case { Type: RewardType.Avatar or RewardType.AvatarFrame }:
                HandleAvatarReward(first);
                break;
            case { Type: RewardType.Emote }:
                HandleEmoteReward(first);
                break;
        }
        if (open)
            OpenRewards(rewards);
    }

    public static void OpenRewards(List<Reward> rewards)
    {
        var first = rewards[0];
        if (first is { Type: RewardType.Chest or RewardType.Card, Chest: { } chest } && IsChest(first))
        {
            PopupManager.GetPopup<ChestRewardPopup>().Open(chest);
            if (chest.Type == ChestType.Legendary && RateUsPopup.ShouldShowRateUs)
                PopupManager.AddPendingPopup(() => PopupManager.GetPopup<RateUsPopup>().Open(), RateUsDelay);
        }
        else
        {
            // A chest without contents is shown as nothing, which a tap closes.
            PopupManager.GetPopup<SingleRewardPopup>().Open(rewards);
        }
    }

    /// <summary>The first copy of a card unlocks it and is not counted (<see cref="UserCard.AddCopies"/>).</summary>
    public static void GrantUserCards(CardId cardId, int quantity)
    {
        if (Player.GetUserCard(cardId) is not { } card)
        {
            // The backend has made the record with this grant, so the held account has to catch up.
            Player.Get().Quietly();
            return;
        }
        card.AddCopies(quantity);
        card.TriggerChanged();
    }

    public static void HandleGoldReward(int quantity) => Player.Shop.GoldCount += quantity;

    public static void HandleRubyReward(int quantity) => Player.Shop.RubyCount += quantity;

    public static void HandleShardDoublerReward(int quantity) => Player.SeasonPass.ShardDoublerCount += quantity;

    public static void HandleRelicDoublerReward(int quantity) => Player.COOPData.RelicDoublerCount += quantity;

    public static void HandleCrusadesReward() => Player.SeasonPass.CrusadesUnlocked = true;

    /// <summary>Every reward of the list counts as cards, whatever its kind.</summary>
    public static void HandleCardReward(List<Reward> rewards)
    {
        foreach (var reward in rewards)
            GrantUserCards(reward.CardId, reward.Quantity);
    }

    public static void HandleCardReward(Dictionary<CardId, int> cardRewards)
    {
        foreach (var (cardId, copies) in cardRewards)
            GrantUserCards(cardId, copies);
    }

    public static void HandleChestReward(Chest chest)
    {
        foreach (var id in chest.AvatarIds.Concat(chest.AvatarFrameIds))
            HandleAvatarReward(new() { Type = RewardType.Avatar, RewardValue = id });
        foreach (var id in chest.EmoteIds)
            HandleEmoteReward(new() { Type = RewardType.Emote, RewardValue = id });
        if (chest.Gold > 0)
            HandleGoldReward(chest.Gold);
        if (chest.Rubies > 0)
            HandleRubyReward(chest.Rubies);
        HandleCardReward(chest.CardRewards);
    }

    /// <summary>Frames are kept with the avatars. A timed one won again replaces its expired entry.</summary>
    public static void HandleAvatarReward(Reward reward) =>
        Player.Avatars.Grant(new() { AvatarId = reward.RewardValue ?? "" }, ServerClock.UtcNow);

    public static void HandleEmoteReward(Reward reward) =>
        Player.Emotes.Grant(new() { EmoteId = reward.RewardValue ?? "" }, ServerClock.UtcNow);

    private static bool IsChest(Reward first) => first.Type == RewardType.Chest || first.CardId == CardId.None;
}
