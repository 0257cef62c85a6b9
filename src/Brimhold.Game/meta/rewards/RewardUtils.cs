namespace Brimhold;

/// <summary>Writes what the backend has granted into the held account, so that the screens follow without a reload.</summary>
public static class RewardUtils
{
    static RewardUtils() => ProcessState.OnReset(() => Revealing = null);

    /// <summary>Raised with rewards that have been granted and are to be shown to the player.</summary>
    public static event Action<List<Reward>>? Revealing;

    public static void HandleReward(Reward reward, bool open) => HandleRewards([reward], open);

    /// <summary>The first reward decides: only a list of cards is granted as a whole.</summary>
    public static void HandleRewards(List<Reward> rewards, bool open)
    {
        if (rewards is not [var first, ..])
            return;

        if (first is { Type: RewardType.Card, CardId: not CardId.None })
            rewards.ForEach(reward => GrantUserCards(reward.CardId, reward.Quantity));
        else
            Grant(first);
        if (open)
            Revealing?.Invoke(rewards);
    }

    /// <summary>The first copy of a card unlocks it and is not counted.</summary>
    public static void GrantUserCards(CardId cardId, int quantity)
    {
        if (Player.GetUserCard(cardId) is not { } card)
        {
            // The backend has made the record with this grant.
            Player.Get().Quietly();
            return;
        }

        card.CardCount += card.IsOwned ? quantity : quantity - 1;
        card.IsNew |= !card.IsOwned;
        card.IsOwned = true;
        card.TriggerChanged();
    }

    private static void Grant(Reward reward)
    {
        switch (reward)
        {
            case { Type: RewardType.Card, Chest: { } chest }:
                GrantCards(chest);
                break;
            case { Type: RewardType.Chest, Chest: { } chest }:
                GrantChest(chest);
                break;
            case { Type: RewardType.Gold }:
                Player.Shop.GoldCount += reward.Quantity;
                break;
            case { Type: RewardType.Rubies }:
                Player.Shop.RubyCount += reward.Quantity;
                break;
            case { Type: RewardType.ShardDoubler }:
                Player.SeasonPass.ShardDoublerCount += reward.Quantity;
                break;
            case { Type: RewardType.RelicDoubler }:
                Player.COOPData.RelicDoublerCount += reward.Quantity;
                break;
            case { Type: RewardType.Crusades }:
                Player.SeasonPass.CrusadesUnlocked = true;
                break;
            case { Type: RewardType.Avatar or RewardType.AvatarFrame, RewardValue: { } id }:
                GrantAvatar(id);
                break;
            case { Type: RewardType.Emote, RewardValue: { } id }:
                GrantEmote(id);
                break;
        }
    }

    private static void GrantChest(Chest chest)
    {
        chest.AvatarIds.ForEach(GrantAvatar);
        chest.AvatarFrameIds.ForEach(GrantAvatar);
        chest.EmoteIds.ForEach(GrantEmote);
        if (chest.Gold > 0)
            Player.Shop.GoldCount += chest.Gold;
        if (chest.Rubies > 0)
            Player.Shop.RubyCount += chest.Rubies;
        GrantCards(chest);
    }

    private static void GrantCards(Chest chest)
    {
        foreach (var (cardId, quantity) in chest.CardRewards)
            GrantUserCards(cardId, quantity);
    }

    private static void GrantAvatar(string id)
    {
        if (!Player.Avatars.Exists(avatar => avatar.AvatarId == id))
            Player.Avatars.Add(new() { AvatarId = id });
    }

    private static void GrantEmote(string id)
    {
        if (!Player.Emotes.Exists(emote => emote.EmoteId == id))
            Player.Emotes.Add(new() { EmoteId = id });
    }
}
