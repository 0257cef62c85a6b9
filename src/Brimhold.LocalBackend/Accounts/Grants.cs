namespace Brimhold.LocalBackend;

/// <summary>Puts cards and cosmetics into an account.</summary>
public static class Grants
{
    /// <summary>Adds copies of a card. The first copy of one that is not owned unlocks it and is not counted.</summary>
    public static UserCard Cards(Work work, Account account, CardId cardId, int copies)
    {
        var card = Record(work, account, cardId);
        card.CardCount += card.IsOwned ? copies : copies - 1;
        card.IsNew |= !card.IsOwned;
        card.IsOwned = true;
        return card;
    }

    /// <summary>Gives every card of the stadiums reached its record, unowned until a copy is granted.</summary>
    public static void ReachedCards(Work work, Account account)
    {
        var stadium = work.Design.StadiumAt(account.User.Trophies.AllTimeHighest);
        foreach (var card in work.Design.Cards.Where(card => card.StadiumUnlock <= stadium))
            Record(work, account, card.CardId);
    }

    /// <summary>Grants an avatar or a frame, unless it is owned.</summary>
    public static void Avatar(Work work, Account account, string id)
    {
        if (!account.OwnsAvatar(id))
            account.User.Avatars.Add(
                new()
                {
                    Id = account.NextRecordId(),
                    UserId = account.Id,
                    AvatarId = id,
                    DateCreated = work.Now,
                }
            );
    }

    public static void Emote(Work work, Account account, string id)
    {
        if (!account.OwnsEmote(id))
            account.User.Emotes.Add(
                new()
                {
                    Id = account.NextRecordId(),
                    UserId = account.Id,
                    EmoteId = id,
                    DateCreated = work.Now,
                }
            );
    }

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
