namespace Brimhold.Users;

/// <summary>A card in the player's collection. No setter raises an event: whoever changes a card calls a trigger.</summary>
public sealed class UserCard
{
    public static event Action? AnyUserCardChanged;
    public static event Action? AnyUserCardUpgraded;

    public event Action? Changed;
    public event Action? Upgraded;

    public int UserId { get; set; }
    public CardId CardId { get; set; }
    public byte CardLevel { get; set; }

    /// <summary>Copies held towards the next level.</summary>
    public int CardCount { get; set; }

    /// <summary>False for a card that can be found but has not been yet.</summary>
    public bool IsOwned { get; set; }
    public bool IsNew { get; set; }
    public DateTime DateCreated { get; set; }

    /// <summary>The definition, kept from the first time it is found. The backend sends no card that the design data lacks.</summary>
    public Card Card => field ??= RunningGame.Required.DesignData.GetCard(CardId)!;
    public CardType CardType => CardId.GetCardType();

    public bool CanUpgrade =>
        CardLevelUp.HindranceOf(
            this,
            RunningGame.Required.DesignData.GetCardUpgradeCriteria(CardId, CardLevel),
            RunningGame.Required.Account.Shop.GoldCount
        ) == CardLevelUpHindrance.None;

    /// <summary>
    /// Adds copies that were won. The first copy of a card that is not owned unlocks it and is not counted; the
    /// card is new until it has been looked at.
    /// </summary>
    public void AddCopies(int quantity)
    {
        CardCount += IsOwned ? quantity : quantity - 1;
        IsNew |= !IsOwned;
        IsOwned = true;
    }

    public static void ClearSubscribers() => AnyUserCardChanged = AnyUserCardUpgraded = null;

    public void TriggerChanged()
    {
        Changed?.Invoke();
        AnyUserCardChanged?.Invoke();
    }

    public void TriggerUpgraded()
    {
        Upgraded?.Invoke();
        AnyUserCardUpgraded?.Invoke();
    }
}
