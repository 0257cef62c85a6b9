/*
 * Builds the tour's node tree and keeps, in the fields, the nodes and labels that the step logic
 * changes later. The dimming, the highlight, the text overlay and the continue hint start hidden,
 * and setting up a step shows what that step needs. The skip area is a sibling of the overlay, not
 * a child, so it stays on the screen during steps without text.
 */
namespace Brimhold;

public sealed partial class MainMenuTutorialManager
{
    private const float PanelWidth = 960;

    /// <summary>
    /// Layout assigns this and the fields below through its out arguments, so none may be used
    /// before it has run.
    /// </summary>
    private CutoutOverlay _dim = null!;
    private GuideHighlight _highlight = null!;
    /// <summary>
    /// Its Active flag also decides the dimming: UpdateDim hides that whenever this is off.
    /// </summary>
    private Node _overlay = null!;
    private Node _text = null!;
    private Label _title = null!;
    private Label _description = null!;
    private Label _continueText = null!;
    /// <summary>
    /// The node of the _continueText label itself, so a step's text can be set while the hint is
    /// still hidden.
    /// </summary>
    private Node _continueHint = null!;
    private Node _skipTutorial = null!;

    /// <summary>The dimming with its hole, the highlight, and above them the old king's words and the skip area.</summary>
    protected override Node Layout() =>
        new Node(
            "MainMenuTutorial",
            Ui.Child(out _dim).Hidden(),
            Ui.Child(out _highlight).Hidden(),
            Ui.Canvas(Ui.Stack(TextPanel()).Named("Overlay").As(out _overlay).Fill().Hidden(), SkipArea())
                .DrawnAt(Layer.Guide)
        );

    /// <summary>
    /// The hint sits in a stack with a fixed height of 56, which keeps its room while it is hidden,
    /// so the panel does not change height when it appears.
    /// </summary>
    private Node TextPanel() =>
        Ui.Panel(
                Theme.Dialog,
                Ui.Row(
                        Theme.Gap,
                        Ui.Image("tutorial/King").Size(190, 228).Align(Anchor.Top),
                        Ui.Column(
                                Theme.SmallGap,
                                Ui.Label(out _title, TextStyle.Heading.Sized(TextSize.Title).Left).Named("Title"),
                                Ui.Label(out _description, TextStyle.Body.Left).Named("Description"),
                                Ui.Stack(
                                        Ui.Label(out _continueText, TextStyle.Caption.Colored(Theme.Slate).Right)
                                            .Named("ContinueHint")
                                            .As(out _continueHint)
                                            .Hidden()
                                    )
                                    .Height(56)
                            )
                            .Grow()
                    )
                    .Pad(40, 32)
            )
            .Named("TextPanel")
            .As(out _text)
            .Width(PanelWidth)
            .Fit()
            .CenteredAt(Anchor.Center);

    /// <summary>Placed anew as the steps change what is on the screen.</summary>
    private Node SkipArea() =>
        Ui.Panel(
                Theme.Pill with
                {
                    Outline = Theme.Paper,
                    OutlineWidth = 4,
                },
                Ui.Label("tutorial_skip", TextStyle.Small).Named("Skip")
            )
            .Named("SkipTutorial")
            .As(out _skipTutorial)
            .Pad(30, 0)
            .Size(SkipSize.X, SkipSize.Y)
            .At(Anchor.TopRight, -SkipMargin, -(Header.Height + SkipMargin));
}
