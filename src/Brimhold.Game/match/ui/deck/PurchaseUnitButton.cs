/*
 * Shows the next hero and its price, and works out from the match state whether the button can be
 * used. GameStarted subscribes to energy, board, price and next-unit events, and nearly all of
 * them end in SetButtonState, which computes both flags afresh instead of adjusting them. The two
 * force switches and the end of the game feed into the same method, so no caller has to set the
 * button directly.
 */
namespace Brimhold;

/// <summary>The button that buys the next hero.</summary>
public sealed class PurchaseUnitButton : View
{
    private Button _button = null!;
    private Image _nextUnit = null!;
    private Label _price = null!;
    /// <summary>
    /// Null until GameStarted, which is how SetButtonState knows that there is no match to judge
    /// yet.
    /// </summary>
    private UnitManager? _units;
    private bool _hasGameEnded;

    public PurchaseUnitButton()
    {
        // A change to either switch recomputes the button at once; the callback ignores the value
        // passed, as SetButtonState reads the switches itself.
        ForceDisable = new Stackabool(_ => SetButtonState());
        ForceClickDisable = new Stackabool(_ => SetButtonState());
    }

    /// <summary>Greys the button, whatever the player can afford.</summary>
    public Stackabool ForceDisable { get; }

    /// <summary>Ignores presses, and leaves the look alone.</summary>
    public Stackabool ForceClickDisable { get; }

    public void GameStarted(Zone zone)
    {
        // The local is never null, so the handlers below can capture it without checking the
        // nullable field.
        var units = _units = zone.UnitManager;
        zone.EnergyManager.DisplayEnergyChanged += SetButtonState;
        units.UnitActivated += _ => SetButtonState();
        units.UnitDestroyed += (_, _) => SetButtonState();
        units.UnitPurchaseCostChanged += () => ShowPrice(units);
        units.NextUnitChanged += () => ShowNextUnit(units);
        ShowPrice(units);
        ShowNextUnit(units);
    }

    public void GameEnded()
    {
        // Nothing in this class resets it, so presses stay blocked from here on.
        _hasGameEnded = true;
        SetButtonState();
    }

    public void SetButtonState()
    {
        // The force switches can change before the match starts, when there are no units to ask
        // about cost or room.
        if (_units is null)
            return;
        // Heroes that are still on their way hold their squares already.
        var hasRoom = !_units.IsBoardFull && _units.UnitGrid.HasAvailableUnitSquare;
        // One failing condition is enough: with plenty of energy but a full board, the button is
        // still disabled.
        _button.Disabled = ForceDisable || !_units.CanAffordUnitPurchase || !hasRoom;
        // Kept apart from Disabled, so a finished game blocks presses while the look still follows
        // cost and room.
        _button.ClickDisabled = ForceClickDisable || _hasGameEnded;
    }

    protected override Node Layout() =>
        Ui.Button(
                ButtonColor.Yellow,
                () => GameAssets.GameManager.LocalPlayer.PurchaseUnit(),
                Ui.Panel(
                        new ShapeStyle(Theme.Ink.WithAlpha(0.78f), 22),
                        Ui.Image(out _nextUnit).Size(136).At(Anchor.Bottom, 0, 4),
                        Ui.Label("gameplay_next", TextStyle.Small.Sized(TextSize.Tiny))
                            .Size(148, 40)
                            .At(Anchor.Top, 0, -2)
                    )
                    .Named("Next")
                    .Size(156, 180)
                    .Set(next => next.KeepsOwnColors = true),
                Ui.Row(
                        0,
                        Ui.Icon("Energy", 68),
                        Ui.Label(out _price, TextStyle.Title.Sized(TextSize.Huge)).Named("Price")
                    )
                    .Grow()
            )
            .Pad(new Insets(18, 0, 14, 14))
            .Size(416, 228)
            .Expose(out _button);

    /// <summary>
    /// Uses the staged cost. A new price can change whether the player can afford a hero, hence the
    /// refresh of the button.
    /// </summary>
    private void ShowPrice(UnitManager units)
    {
        _price.Text = $"{units.StagedUnitPurchaseCost.IntValue}";
        SetButtonState();
    }

    /// <summary>
    /// Starts the pulse at 0.6, below full size, so the new picture grows into place where the
    /// default pulse shrinks back.
    /// </summary>
    private void ShowNextUnit(UnitManager units)
    {
        _nextUnit.Sprite = CardAssets.ImageOf(units.NextUnit);
        Pulse.Play(_nextUnit.Node, 0.6f);
    }
}
