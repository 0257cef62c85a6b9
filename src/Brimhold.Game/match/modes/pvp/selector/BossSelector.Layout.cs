/*
 * Builds the selector's tree: a dimmed backdrop, the figure with its six eyes, the title and the
 * plate with the boss's facts. The whole starts hidden, and the show in this class fades, moves
 * and scales the nodes captured here. The solid backdrop starts 296 below the top and is 900 high,
 * so the panel that fades out continues it at 1196.
 */
namespace Brimhold;

public sealed partial class BossSelector
{
    private const string Walk = nameof(Walk);
    private const float FigureSize = 660;

    /// <summary>Centre and width in the figure's picture, which is 512 wide with y down. The main eye comes first.</summary>
    private static readonly (float X, float Y, float Width)[] Sockets =
    [
        (256, 272, 184),
        (56, 208, 100),
        (128, 88, 100),
        (256, 52, 100),
        (384, 88, 100),
        (456, 208, 100),
    ];

    /// <summary>
    /// One eye per socket, in the same order. Index 0 is the main eye, and 1 to 5 are the small
    /// ones, which are the numbers that _openEyes holds.
    /// </summary>
    private readonly BossSelectorEye[] _eyes = [.. Sockets.Select(_ => new BossSelectorEye())];
    /// <summary>
    /// A wrapper around the body. The show fades and slides the wrapper while the animator bobs and
    /// turns the body inside it, so the two movements add up.
    /// </summary>
    private Node _figure = null!;
    private Node _logo = null!;
    private Node _bossInfo = null!;
    private Image _bossIcon = null!;
    private Label _bossName = null!;
    private Label _debuffResistance = null!;
    private Animator _animator = null!;

    // It covers the other side only and takes no presses: the player may build meanwhile.
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Panel(new ShapeStyle(Theme.Dim.Fill.WithAlpha(0.8f))).Dock(Anchor.Top).Height(900).Moved(0, -296),
                Ui.Panel(new ShapeStyle(Theme.Dim.Fill.WithAlpha(0.8f)) { FillBottom = Theme.Dim.Fill.WithAlpha(0) })
                    .Dock(Anchor.Top)
                    .Height(150)
                    .Moved(0, -1196),
                Ui.Stack(Figure()).As(out _figure).Size(FigureSize).At(Anchor.Center, 0, 425),
                Ui.Label("gameplay_next_boss", TextStyle.Display.Sized(TextSize.Huge).Colored(Theme.Highlight))
                    .As(out _logo)
                    .At(Anchor.Center, 0, 812),
                Ui.Row(
                        Theme.Gap,
                        Ui.Image(out _bossIcon).Size(130),
                        Ui.Column(
                            0,
                            Ui.Label(out _bossName, TextStyle.Title.Left),
                            Ui.Label(out _debuffResistance, TextStyle.Caption.Sized(TextSize.Compact).Left)
                        )
                    )
                    .Named("BossInfo")
                    .As(out _bossInfo)
                    .On(HudStyle.Plate)
                    .Pad(new Insets(28, 18, 44, 18))
                    .At(Anchor.Center, 0, 10)
            )
            .Hidden();

    private Node Figure()
    {
        const float zoom = FigureSize / 512;
        var body = Ui.Image("bosses/Selector");
        // Scales the sockets from the 512-wide picture to the figure, by about 1.29, and flips y
        // because the layout's y runs up. The main eye, at (256, 272) and 184 wide, lands at (330,
        // -350.6) and is about 237 wide.
        foreach (var (eye, (x, y, width)) in _eyes.Zip(Sockets))
            body.Add(eye.Node.Size(width * zoom).CenteredAt(Anchor.TopLeft, x * zoom, -y * zoom));

        // Idle bobs without turning. Walk starts on its trigger and only rocks the body in place;
        // the sideways movement comes from the show.
        _animator = new Animator(
            new Clip("Idle", 1.8f).Loop().MoveY(body, (0, -8), (0.5f, 8), (1, -8)).Turn(body, (0, 0), (1, 0)),
            new Clip(Walk, 0.4f)
                .Loop()
                .On(Walk)
                .Turn(body, (0, 4), (0.5f, 12), (1, 4))
                .MoveY(body, (0, 0), (0.5f, 22), (1, 0))
        );
        return body.With(_animator);
    }
}
