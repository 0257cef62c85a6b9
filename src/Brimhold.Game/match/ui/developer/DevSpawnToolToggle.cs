/*
 * Turning the tool on lays an invisible-by-content button node over each of the player's squares,
 * and turning it off destroys those nodes. A tap on one opens the spawn popup for its square.
 */
namespace Brimhold;

/// <summary>Switches the spawn tool: while it is on, a tap on one of the player's squares offers a hero for it.</summary>
public sealed class DevSpawnToolToggle(DevSpawnToolPopup popup) : View
{
    private const string Off = "Dev Spawn Tool Off";

    private readonly List<Node> _buttons = [];
    private ButtonBuilder _skin = null!;

    /// <summary>
    /// The list itself is the state, so it cannot disagree with the buttons that exist.
    /// </summary>
    public bool IsOn => _buttons.Count > 0;

    public void Clicked()
    {
        if (IsOn)
            TurnOff();
        else
            TurnOn();
        // Runs after the switch, so IsOn already gives the new state.
        _skin.SetBackgroundColor(IsOn ? ButtonColor.Green : ButtonColor.Red);
        _skin.SetText(IsOn ? "Dev Spawn Tool On" : Off);
    }

    protected override Node Layout() =>
        Ui.Button(ButtonColor.Red, Clicked, Ui.Text(Off, TextStyle.Small.Sized(TextSize.Tiny)))
            .Height(84)
            .Expose(out _skin);

    private void TurnOn()
    {
        foreach (var square in GameAssets.GameManager.PlayerZone.UnitGrid.AllUnitSquares.Values)
            _buttons.Add(
                square.Node.Add(
                    new Node("DevSpawnToolButton")
                        .Size(BoardLayout.SquareSide)
                        .DrawnAt(MatchLayer.Top)
                        .With(new Button { OnClick = () => popup.Open(square), DoNotAnimate = true })
                )
            );
    }

    private void TurnOff()
    {
        // Destroys the nodes before the list forgets them, as it holds the only references kept
        // here.
        _buttons.ForEach(button => button.DestroyNow());
        _buttons.Clear();
    }
}
