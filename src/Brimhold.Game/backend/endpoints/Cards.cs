namespace Brimhold.API;

/// <summary>The card collection.</summary>
public static class Cards
{
    public static Task UpgradeCard(CardId cardId) => Utilities.Post($"cards/upgrade/{cardId}");

    /// <summary>Clears the mark at once, and puts it back if the backend does not follow.</summary>
    public static void SetUserCardNotNew(CardId cardId)
    {
        var card = Player.GetUserCard(cardId);
        SetNew(false);
        Utilities.Post($"cards/new/{cardId}").OnRefusal(_ => SetNew(true));

        void SetNew(bool isNew)
        {
            card?.IsNew = isNew;
            card?.TriggerChanged();
        }
    }
}
