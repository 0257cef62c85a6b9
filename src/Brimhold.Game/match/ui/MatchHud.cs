namespace Brimhold;

/// <summary>The match canvas: what both modes show over the battlefield.</summary>
public abstract class MatchHud : View
{
    private const float FadeInSeconds = 0.3f;

    // The height is fixed, and the width follows the window.
    private static readonly Vector2 ReferenceSize = new(1, 2337.39f);

    public Node GameOverlay { get; } = Ui.Stack().Named(nameof(GameOverlay)).Hidden();
    public Node TopOverlay { get; } = Ui.Stack().Named(nameof(TopOverlay));
    public Node BottomOverlay { get; } = Ui.Stack().Named(nameof(BottomOverlay));
    public Node Popups { get; } = Ui.Stack().Named(nameof(Popups));
    public StartScreenUI StartScreen { get; } = new();

    /// <summary>The tutorial brings the overlays in by itself.</summary>
    public virtual void GameWillStart(bool isTutorial)
    {
        StartScreen.Node.Active = false;
        GameOverlay.Active = true;
        if (isTutorial)
            return;
        StartRoutine(WaitUtils.FadeChildren(TopOverlay, FadeInSeconds, fadeIn: true));
        StartRoutine(WaitUtils.FadeChildren(BottomOverlay, FadeInSeconds, fadeIn: true));
    }

    /// <summary>What the mode adds to the overlay.</summary>
    protected abstract Node ModeLayout();

    protected sealed override Node Layout() =>
        Ui.Canvas(
            ReferenceSize,
            GameOverlay.Holding(TopOverlay, BottomOverlay, ModeLayout(), Popups),
            StartScreen.Node
        );
}
