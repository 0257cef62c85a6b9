namespace Brimhold.LocalBackend;

/// <summary>
/// Puts rewards into an account. Every route that grants comes through <see cref="Reward"/>, which answers what the
/// player has got, so that the game can write the same into its copy.
/// </summary>
public static class Grants
{
    /// <summary>Grants one reward of any kind. A chest is opened and a card of a rarity drawn here.</summary>
    public static Reward Reward(Work work, Account account, Reward reward)
    {
        var (user, quantity) = (account.User, reward.Quantity);
        var granted = new Reward
        {
            Type = reward.Type,
            CardId = reward.CardId,
            ChestType = reward.ChestType,
            RewardValue = reward.RewardValue,
            Quantity = quantity,
        };
        switch (reward.Type)
        {
            case RewardType.Card when reward.CardId != CardId.None:
                Cards(work, account, reward.CardId, quantity);
                break;
            case RewardType.Card:
                // The game unpacks a card without an id from the chest beside it.
                granted.Chest = ChestRoll.OfRarity(
                    work,
                    account,
                    CardRarityUtils.GetRarityByName(reward.RewardValue),
                    quantity
                );
                Chest(work, account, granted.Chest);
                break;
            case RewardType.Chest:
                granted.Chest = Chest(work, account, ChestRoll.Open(work, account, reward.ChestType));
                break;
            case RewardType.Gold:
                user.Shop.GoldCount += quantity;
                break;
            case RewardType.Rubies:
                user.Shop.RubyCount += quantity;
                break;
            case RewardType.ShardDoubler:
                user.SeasonPass.ShardDoublerCount += quantity;
                break;
            case RewardType.RelicDoubler:
                user.COOPData.RelicDoublerCount += quantity;
                break;
            case RewardType.Crusades:
                user.SeasonPass.CrusadesUnlocked = true;
                break;
            case RewardType.Avatar or RewardType.AvatarFrame:
                Avatar(work, account, reward.RewardValue ?? "");
                break;
            case RewardType.Emote:
                Emote(work, account, reward.RewardValue ?? "");
                break;
        }
        return granted;
    }

    /// <summary>Puts an opened chest's contents into the account, and answers the chest.</summary>
    public static Chest Chest(Work work, Account account, Chest chest)
    {
        foreach (var id in chest.AvatarIds.Concat(chest.AvatarFrameIds))
            Avatar(work, account, id);
        foreach (var id in chest.EmoteIds)
            Emote(work, account, id);
        account.User.Shop.GoldCount += chest.Gold;
        account.User.Shop.RubyCount += chest.Rubies;
        foreach (var (cardId, copies) in chest.CardRewards)
            Cards(work, account, cardId, copies);
        return chest;
    }

    /// <summary>Adds copies of a card, by the rule of <see cref="UserCard.AddCopies"/>.</summary>
    public static UserCard Cards(Work work, Account account, CardId cardId, int copies)
    {
        var card = Record(work, account, cardId);
        card.AddCopies(copies);
        return card;
    }

    /// <summary>Gives every card of the stadiums reached its record, unowned until a copy is granted.</summary>
    public static void ReachedCards(Work work, Account account)
    {
        var stadium = work.Design.StadiumAt(account.User.Trophies.AllTimeHighest);
        foreach (var card in work.Design.Cards.Where(card => card.StadiumUnlock <= stadium))
            Record(work, account, card.CardId);
    }

    /// <summary>Grants an avatar or a frame, unless it is owned; a timed one until the season ends.</summary>
    public static void Avatar(Work work, Account account, string id) =>
        account.User.Avatars.Grant(
            new()
            {
                Id = account.NextRecordId(),
                UserId = account.Id,
                AvatarId = id,
                DateCreated = work.Now,
                DateExpires = Cosmetics.IsTimed(id) ? work.Design.Seasons.At(work.Now).EndDate : DateTime.MaxValue,
            },
            work.Now
        );

    public static void Emote(Work work, Account account, string id) =>
        account.User.Emotes.Grant(
            new()
            {
                Id = account.NextRecordId(),
                UserId = account.Id,
                EmoteId = id,
                DateCreated = work.Now,
            },
            work.Now
        );

    private static UserCard Record(Work work, Account account, CardId cardId)
    {
        if (account.User.GetUserCard(cardId) is { } known)
            return known;
        var card = new UserCard
        {
            UserId = account.Id,
            CardId = cardId,
            CardLevel = (byte)work.Design.GetCard(cardId).MinLevel,
            DateCreated = work.Now,
        };
        account.User.Cards.Add(card);
        return card;
    }
}
