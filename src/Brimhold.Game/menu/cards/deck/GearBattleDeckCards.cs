namespace Brimhold;

/// <summary>The current deck as a row of tiles: five heroes, then the ability.</summary>
public sealed class GearBattleDeckCards(GearBattleDeckTab deckPage) : View
{
    public IReadOnlyList<GearCard> GearCards { get; } =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(position => new GearCard
            {
                GearBattleDeckTab = deckPage,
                IsBattleDeckSlot = true,
                IsPrimary = position == 0,
            }),
    ];

    /// <summary>What the row shows, which is ahead of the account while a change is on its way.</summary>
    public List<CardId> CardIds => [.. GearCards.Select(tile => tile.Card?.CardId ?? CardId.None)];

    public void LoadDeck()
    {
        foreach (var (tile, cardId) in GearCards.Zip(Player.CurrentUserDeck.CardIds))
            tile.Setup(cardId);
    }

    public void ShakeUnitCards(bool shake)
    {
        foreach (var tile in GearCards.SkipLast(1))
        {
            if (shake)
                tile.PlayShakeAnimation();
            else
                tile.StopCardAnimations();
        }
    }

    protected override Node Layout() =>
        Ui.Row(10, [.. GearCards.Select((tile, position) => tile.Node.Named($"Slot{position + 1}").Grow())])
            .Height(266)
            .With(new AccountWatcher(LoadDeck, AccountEvent.DeckSlot, AccountEvent.Deck));
}
