/*
 * Builds the button's node tree and gives it its colors. Layout runs the helpers below and stores,
 * through their out parameters, the nodes that the drawing methods later switch on and off. The
 * bands for cost, cooldown, combo, active dots and full stacks lie on the same spot at the foot,
 * so visibility decides which one is seen. Dress recolors the finished shapes, and therefore needs
 * the layout to have run.
 */
namespace Brimhold;

public sealed partial class PlayerAbilityButton
{
    /// <summary>
    /// Height of one line in a band. Reading, Band and the label for full stacks share it, so that
    /// they line up.
    /// </summary>
    private const float BandHeight = 58;

    /// <summary>
    /// The shapes of both rows of dots, six in all, collected by Dots during the layout so that
    /// Dress can recolor them together.
    /// </summary>
    private readonly List<Shape> _dots = [];
    /// <summary>
    /// Parent of the glow, the container, the bands and the badges. Initialize switches its direct
    /// children, so a node added at this level starts hidden. Like the fields below, it is null
    /// until Layout has assigned it.
    /// </summary>
    private Node _content = null!;
    private Shape _glow = null!;
    private Shape _abilityContainer = null!;
    private Node _legendaryCrown = null!;
    private Image _abilityImage = null!;
    private Node _cancel = null!;
    private Node _checkIcon = null!;
    private Node _data = null!;
    private Label _dataText = null!;
    private Node _energyCostOnly = null!;
    private Label _energyCostOnlyText = null!;
    private Node _cooldownOnly = null!;
    private Label _cooldownOnlyText = null!;
    /// <summary>
    /// Shares one small stack with the dots below, so that either can take the same place beside
    /// the time.
    /// </summary>
    private Node _cooldownClockIcon = null!;
    private Node _cooldownDots = null!;
    private Node _combo = null!;
    private Label _energyCostComboText = null!;
    private Label _cooldownComboText = null!;
    private Node _activeDots = null!;
    private Node _maxStacks = null!;

    private static TextStyle Number => TextStyle.Heading.Sized(TextSize.Large);

    // Laid out at the size of a card, to match the boost buttons beside it.
    protected override Node Layout() =>
        Ui.Scaled(
                CardFace.DesignSize,
                out _content,
                Halo().Named("Glow").Expose(out _glow).Fill(-11),
                Ui.Panel(
                        Theme.Panel,
                        Ui.Image("effects/Glow").Size(190).Faded(0.55f).At(Anchor.Center, 0, 20),
                        Ui.Image(out _abilityImage).Size(168).At(Anchor.Center, 0, 20)
                    )
                    .Named("Container")
                    .Expose(out _abilityContainer)
                    .Fill(),
                Ui.Image("cards/LegendaryCrown").As(out _legendaryCrown).Size(92, 55).CenteredAt(Anchor.Top, 0, 4),
                Band("Cost", out _energyCostOnly, Reading(Ui.Icon("Energy", 46), out _energyCostOnlyText)),
                Band(
                    "Cooldown",
                    out _cooldownOnly,
                    Reading(
                        Ui.Stack(Ui.Icon("Clock", 46).As(out _cooldownClockIcon), Dots(13).As(out _cooldownDots))
                            .Size(52, 46),
                        out _cooldownOnlyText
                    )
                ),
                Band(
                    "Combo",
                    out _combo,
                    Reading(Ui.Icon("Clock", 46), out _cooldownComboText),
                    Reading(Ui.Icon("Energy", 46), out _energyCostComboText)
                ),
                Band("ActiveDots", out _activeDots, Dots(24)),
                Band(
                    "MaxStacks",
                    out _maxStacks,
                    Ui.Label("gameplay_energy_level_max", Number.Colored(Theme.Highlight)).Height(BandHeight)
                ),
                Ui.Panel(
                        Theme.Outlined(Theme.Slate, 999),
                        Ui.Label(out _dataText, TextStyle.Heading.Sized(TextSize.Body))
                    )
                    .Named("Data")
                    .As(out _data)
                    .Pad(16, 0)
                    .MinSize(64, 0)
                    .Height(64)
                    .At(Anchor.TopRight, 6, 6),
                Mark("Check", ButtonColor.Green).As(out _checkIcon),
                Mark("Close", ButtonColor.Red).Named("Cancel").As(out _cancel)
            )
            .Size(PlayerCards.TileSize.X, PlayerCards.TileSize.Y)
            .With(Button);

    private static Node Halo()
    {
        // Kept in a local because the clip has to name the node that it fades.
        var halo = Ui.Panel(Theme.Panel);
        return halo.With(new Animator(new Clip("Shine", 1.4f).Loop().Fade(halo, (0, 1), (0.5f, 0.45f), (1, 1))));
    }

    /// <summary>A dark strip across the foot of the button, a line for each thing in it.</summary>
    private static Node Band(string name, out Node band, params ReadOnlySpan<Node> lines) =>
        band = Ui.Column(-8, lines)
            .Named(name)
            .On(new ShapeStyle(Theme.Ink.WithAlpha(0.86f), 18))
            .Size(172, BandHeight + (lines.Length - 1) * (BandHeight - 8))
            .At(Anchor.Bottom, 0, 14);

    /// <summary>
    /// Both the icon and its number sit in a line of BandHeight, which Band's height sum relies on.
    /// </summary>
    private static Node Reading(Node icon, out Label value) =>
        Ui.Row(4, icon, Ui.Label(out value, Number)).Height(BandHeight);

    /// <summary>
    /// The check and the cancel mark share this corner. The node is named after its icon unless the
    /// caller renames it.
    /// </summary>
    private static Node Mark(string icon, ButtonColor color) =>
        Ui.Panel(Theme.Outlined(Theme.Button(color).Fill, 999), Ui.Icon(icon, 40))
            .Named(icon)
            .Size(64)
            .At(Anchor.TopLeft, -6, 6);

    /// <summary>Three dots that swell in turn.</summary>
    private Node Dots(float size)
    {
        // The gap grows with the dots, so the small row beside the time and the large one at the
        // foot keep the same proportions.
        var row = Ui.Row(size / 3);
        var wave = new Clip("Wave", 1.2f).Loop();
        for (var i = 0; i < 3; i++)
        {
            var dot = row.Add(Ui.Panel(Theme.Pill).Size(size));
            // Peaks fall at 0.25, 0.45 and 0.65. Each dot starts to swell 0.25 before its peak and
            // is back at rest 0.25 after it, so the last one rests at 0.9, before the loop
            // restarts.
            var peak = 0.25f + 0.2f * i;
            wave.Scale(dot, (peak - 0.25f, 0.75f), (peak, 1.15f), (peak + 0.25f, 0.75f));
            // Dress sets the color later; the pill style given here lasts only until then.
            _dots.Add(dot.Get<Shape>());
        }
        return row.With(new Animator(wave));
    }

    /// <summary>
    /// Outline, glow and dots are lighter tints of the same line color, so one AbilityColors value
    /// sets the whole look. Calling it again replaces the earlier styles.
    /// </summary>
    private void Dress(AbilityColors colors)
    {
        _abilityContainer.Style = Theme.Outlined(colors.Line.Lighter(0.2f), 30) with { FillBottom = colors.Glow };
        _glow.Style = new ShapeStyle(colors.Line.Lighter(0.6f), 40);
        foreach (var dot in _dots)
            dot.Style = new ShapeStyle(colors.Line.Lighter(0.55f), 999);
    }
}
