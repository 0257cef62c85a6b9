/*
 * Covers the screen while work runs and emits short-lived sparks from OnFrame, at most one a
 * frame, until it is closed.
 */
namespace Brimhold;

/// <summary>Shields the screen while a request runs, with swords that throw sparks.</summary>
public sealed class LoadingOverlay : FullscreenPopup
{
    private Node _sparks = null!;
    private float _nextSparkAt;

    protected override Node Layout() =>
        Ui.Panel(Theme.Dim, Ui.Icon("Swords", 260), Ui.Stack().Size(0).As(out _sparks)).Fill().Shield();

    protected override void OnEnabled()
    {
        // Sparks still in flight when the overlay was last hidden would otherwise show up again.
        _sparks.DestroyChildren();
        _nextSparkAt = Time.Now;
    }

    protected override void OnFrame()
    {
        if (Time.Now < _nextSparkAt)
            return;
        _sparks.Add(Spark().Scaled(Utilities.Random(0.9f, 1.5f)).Turned(Utilities.Random(50f, 110f)));
        // The gap is drawn anew for each spark, so they come unevenly, 0.03 to 0.2 seconds apart.
        _nextSparkAt = Time.Now + Utilities.Random(0.03f, 0.2f);
    }

    /// <summary>Flies along its own x axis and removes itself.</summary>
    private static Node Spark()
    {
        // The clip moves the inner image, so turning the outer node sets the direction of flight.
        var spark = Ui.Stack(Ui.Image("effects/Spark").Size(56).Tinted(Theme.Highlight).As(out var glint));
        var flight = new Clip("Fly", 0.45f).MoveX(glint, (0, 10), (1, 190, Ease.Out)).Fade(glint, (0.4f, 1), (1, 0));
        return spark.With(new Animator(flight)).With(new AnimationDestroy(seconds: flight.Seconds));
    }
}
