namespace Brimhold.Harness;

/// <summary>Ready-made changes for <see cref="TestGame.Start"/>.</summary>
public static class Accounts
{
    /// <summary>Owns every card with spare copies, and can afford anything.</summary>
    public static void Rich(User user)
    {
        (user.Shop.GoldCount, user.Shop.RubyCount) = (250_000, 5_000);
        foreach (var card in GameData.AllCards)
        {
            if (user.GetUserCard(card.CardId) is not { } held)
                user.Cards.Add(
                    held = new UserCard
                    {
                        UserId = user.UserId,
                        CardId = card.CardId,
                        CardLevel = (byte)card.MinLevel,
                    }
                );
            (held.IsOwned, held.IsNew, held.CardCount) = (true, false, 500);
        }
    }
}
