namespace Brimhold;

/// <summary>The player's deck: five boost buttons and the ability's, in two rows.</summary>
public sealed class PlayerCards : View
{
    public static readonly Vector2 TileSize = new(172, 215);

    public IReadOnlyList<CardEnergyLevelManager> Buttons { get; } =
    [.. Enumerable.Range(0, UnitManager.HeroesInDeck).Select(_ => new CardEnergyLevelManager())];

    /// <summary>The sixth place, which holds the ability's button.</summary>
    public Node AbilitySlot { get; } = Ui.Stack().Named(nameof(AbilitySlot));

    public PlayerAbilityButton AbilityButton { get; } = new();

    public void LoadUnits(Zone zone)
    {
        foreach (var (button, cardId) in Buttons.Zip(zone.UnitManager.UnitCardIds))
            button.Load(zone, cardId);
    }

    protected override Node Layout() =>
        Ui.Grid(3, TileSize, 13, [.. Buttons.Select(button => button.Node), AbilitySlot.Holding(AbilityButton.Node)]);
}
