namespace Brimhold;

/// <summary>The deck that the next match is played with, and the switch between the five.</summary>
public sealed class BattleDeck : View
{
    protected override Node Layout() =>
        Ui.Column(
                26,
                Ui.Row(
                    Theme.Gap,
                    Ui.Label("main_menu_battle_deck", TextStyle.Heading.Sized(TextSize.Large).Left).Grow(),
                    BattleDeckSlot.Row()
                ),
                Ui.Child(out BattleDeckCards _)
            )
            .On(Theme.Panel)
            .Pad(Theme.Gap, 26)
            .Height(336);
}
