/*
 * Lays out the level-up celebration: the card with its rays, an empty column for attribute rows,
 * the critical damage row and the prompt to continue. Open fills the texts and hides the stages,
 * and Sequence then switches them on one by one. Appearing gives a stage the entrance animation
 * that starts it off small and transparent.
 */
namespace Brimhold;

public sealed partial class CardUpgradePopup
{
    private Node _cardInfo = null!;
    private Rays _rays = null!;
    private BasicCard _tile = null!;
    private CardProgress _progress = null!;
    private Label _name = null!;
    private Label _level = null!;
    /// <summary>
    /// Starts empty; Sequence adds one row per attribute, and Open clears those of the previous
    /// celebration.
    /// </summary>
    private Node _attributes = null!;
    private Node _criticalDamage = null!;
    private Label _criticalDamageTotal = null!;
    private Label _criticalDamageGain = null!;
    private Node _continue = null!;

    protected override Node Layout()
    {
        var card = Ui.Column(
            Theme.Gap,
            Ui.Child(out _rays).At(Anchor.Center),
            Ui.Label(out _name, TextStyle.Display).Margin(bottom: 30),
            Ui.Child(out _tile).Size(360, 450),
            Ui.Label(out _level, TextStyle.Title.Colored(Theme.Highlight)),
            Ui.Child(out _progress).Width(360)
        );
        _tile.NotClickable = true;

        var criticalDamage = Ui.Row(
                Theme.SmallGap,
                Ui.Icon("Crit", 72),
                Ui.Label("gear_critical_damage", TextStyle.Small.Left.Sized(TextSize.Body)).Grow(),
                Ui.Label(out _criticalDamageTotal, TextStyle.Heading),
                Ui.Label(
                    out _criticalDamageGain,
                    TextStyle.Small.Sized(TextSize.Body).Colored(Colors.GetColor(Colors.Green))
                )
            )
            .On(Theme.Panel)
            .Pad(24, 16);

        return Ui.Stack(
                Ui.Backdrop(),
                Ui.Column(
                        Theme.Gap,
                        Appearing(card, seconds: 0.5f).As(out _cardInfo),
                        Ui.Column(10).As(out _attributes),
                        Appearing(criticalDamage, seconds: 0.25f).As(out _criticalDamage)
                    )
                    .AlignChildren(Anchor.Top)
                    .Pad(new Insets(100, 270, 100, 190)),
                Ui.Label("general_tap_to_continue", TextStyle.Heading)
                    .Named("Continue")
                    .As(out _continue)
                    .At(Anchor.Bottom, 0, 90)
            )
            .Fill()
            .Shield();
    }

    /// <summary>
    /// Grows the node from 0.6 to full size, overshooting a little, and has it opaque at 0.4 of the
    /// clip: after 0.2 seconds of a 0.5 second one. Reveal fetches this Animator and its Appear
    /// clip from the node, so whatever it reveals must have passed through here.
    /// </summary>
    private static Node Appearing(Node node, float seconds) =>
        node.With(
            new Animator(
                new Clip(Appear, seconds).Scale(node, (0, 0.6f), (1, 1, Ease.OutBack)).Fade(node, (0, 0), (0.4f, 1))
            )
        );
}
