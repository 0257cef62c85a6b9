/*
 * Opens the relic shop when clicked and rewrites the count on each Relics event; the watcher's
 * lambda can use the label because Layout has assigned it before the watcher first draws.
 */
namespace Brimhold;

/// <summary>The player's relics, and the way to spend them.</summary>
public sealed class BattleRelics : View
{
    private Label _relicCount = null!;
    private Node _icon = null!;

    public Node Icon => _icon;

    protected override Node Layout() =>
        Ui.Button(
                ButtonColor.DarkBlue,
                () => PopupManager.GetPopup<RelicShopPopup>().Open(),
                Ui.Icon("Relic", 92).As(out _icon),
                Ui.Label("general_relics", TextStyle.Heading).Grow(),
                Ui.Label(out _relicCount, TextStyle.Heading.Sized(TextSize.Body).Colored(Theme.Highlight))
            )
            .With(new AccountWatcher(() => _relicCount.Text = $"{Player.COOPData.RelicCount}", AccountEvent.Relics));
}
