/*
 * Moves the shown share towards Target in each frame and sets the width of the fill from it.
 */
namespace Brimhold;

/// <summary>The splash's loading bar. It glides towards the share of the start-up that is done.</summary>
public sealed class SplashProgress : View
{
    private const float Width = 760;
    private const float Height = 56;
    private const float CatchUpRate = 10;

    private Node _fill = null!;
    private float _shown;

    /// <summary>From 0 to 1.</summary>
    public float Target { get; set; }

    protected override Node Layout() =>
        Ui.Column(
            Theme.SmallGap,
            Ui.Label("splash_loading", TextStyle.Heading),
            Ui.Panel(
                    Theme.Pill,
                    Ui.Panel(Theme.Outlined(Theme.Highlight, 999) with { Gloss = 0.3f })
                        .Size(Height)
                        .At(Anchor.Left)
                        .As(out _fill)
                )
                .Size(Width, Height)
        );

    protected override void OnFrame()
    {
        // The exponential makes the glide independent of the frame rate: one frame of 0.1 s leaves
        // about 37% of the gap, and so do two of 0.05 s.
        _shown = float.Lerp(Target, _shown, MathF.Exp(-CatchUpRate * Time.Delta));
        // The fill is never narrower than it is high, so its round ends keep their shape: 0 gives
        // 56, one half gives 408 and 1 gives 760.
        _fill.Rect.Width = MathF.Round(float.Lerp(Height, Width, _shown));
    }
}
