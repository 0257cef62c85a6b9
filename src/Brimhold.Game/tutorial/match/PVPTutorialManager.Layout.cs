using static Brimhold.Cards.CardId;

namespace Brimhold;

public sealed partial class PVPTutorialManager
{
    private const string PointLeft = "Left";
    private const string Tap = "Tap";
    private const string Blank = "Blank";

    /// <summary>The king stands in the opponent's half, which the overlay covers while he speaks.</summary>
    private static readonly Vector2 KingPlace = new(-20, 510);

    private static readonly ShapeStyle HighlightFrame = new(Color.Clear, 28)
    {
        Outline = Theme.Highlight,
        OutlineWidth = 8,
    };

    private static readonly ShapeStyle Bubble = Theme.Outlined(Theme.Paper, 44);

    private Node _canvas = null!;
    private Node _exitTutorial = null!;
    private Node _kingSpeechBubble = null!;
    private Node _speechBubble = null!;
    private Node _continueHint = null!;
    private Node _arrow = null!;
    private Node _arrowPicture = null!;
    private Node _hand = null!;
    private Label _title = null!;
    private Label _text = null!;
    private Label _continueText = null!;
    private Animator _arrowAnimator = null!;
    private Animator _handAnimator = null!;

    /// <summary>
    /// The dark cover, with a hole for each highlight. A tap on it moves a step on, and must not also reach the match
    /// below, as the boss's details would.
    /// </summary>
    // At the scene's root, where the menu's guides place theirs too.
    private readonly CutoutOverlay _dim = new() { ShieldsOutsideHoles = true };

    /// <summary>The frames of the highlights and the text bubbles, which live until the next step.</summary>
    private readonly Node _marks = Ui.Stack().Named("Marks");

    public Node Welcome { get; private set; } = null!;
    public Node RoundDetails { get; private set; } = null!;
    public Node RoundDetailsContinue { get; private set; } = null!;
    public Node MergingPart1 { get; private set; } = null!;
    public Node MergingPart1Continue { get; private set; } = null!;
    public Node MergingPart2 { get; private set; } = null!;
    public Node MergingPart2Continue { get; private set; } = null!;

    /// <summary>The way that the player's monsters walk, from the hole to the gate.</summary>
    public Node MonsterPath { get; private set; } = null!;

    protected override Node Layout() =>
        Ui.Canvas(
                new Vector2(1, GameCanvasResizer.Height),
                _marks.Fill(),
                PathLayout(),
                Panels(),
                ArrowLayout(),
                HandLayout(),
                KingLayout(),
                Ui.SmallButton("tutorial_exit", ButtonColor.Red, ExitTutorial)
                    .Named("ExitTutorial")
                    .As(out _exitTutorial)
                    // Where the match's duration was, which the tutorial hides once the top bar shows.
                    .CenteredAt(Anchor.Top, 330, -50)
                    .Hidden()
            )
            .As(out _canvas)
            .With(new GameCanvasResizer())
            .DrawnAt(Layer.Guide);

    private Node KingLayout() =>
        Ui.Stack(
                Ui.Panel(
                        Bubble,
                        Ui.Column(
                                12,
                                Ui.Label(out _title, TextStyle.Heading.Sized(TextSize.Big)).Named("Title"),
                                Ui.Label(out _text, TextStyle.Body).Named("Body"),
                                Ui.Label(out _continueText, TextStyle.Caption.Colored(Theme.Slate).Wrapped)
                                    .Named("ContinueHint")
                                    .As(out _continueHint)
                                    .Height(84)
                            )
                            .Pad(40, 30)
                    )
                    .Named("SpeechBubble")
                    .As(out _speechBubble)
                    .Width(740)
                    .Fit()
                    .MaxHeight(720)
                    .At(Anchor.Top, 160, 0),
                Ui.Image("tutorial/King").Named("King").Size(300, 360).At(Anchor.Center, -370, -140)
            )
            .Named("KingSpeechBubble")
            .As(out _kingSpeechBubble)
            .Size(1000, 600)
            .At(Anchor.Center, KingPlace.X, KingPlace.Y);

    private Node ArrowLayout()
    {
        _arrowPicture = Ui.Image("tutorial/Arrow").Size(150, 110);
        _arrowAnimator = new Animator(
            new Clip(PointLeft, 0.8f).Loop().MoveX(_arrowPicture, (0, 0), (0.5f, -30, Ease.InOut), (1, 0, Ease.InOut))
        );
        return Ui.Stack(_arrowPicture.With(_arrowAnimator))
            .Named("Arrow")
            .As(out _arrow)
            .Size(150, 110)
            .At(Anchor.Center)
            .Hidden();
    }

    private Node HandLayout()
    {
        var picture = Ui.Image("tutorial/Hand").Size(150).Pivot(new Vector2(0.3f, 0.9f));
        _handAnimator = new Animator(
            new Clip(Blank),
            new Clip(Tap, 0.9f).Loop().Scale(picture, (0, 1), (0.3f, 0.82f, Ease.Out), (0.6f, 1, Ease.Out), (1, 1))
        );
        // The fingertip is the point, so the picture hangs below and to the right of it.
        return Ui.Stack(picture.At(Anchor.Center, 40, -60).With(_handAnimator))
            .Named("Hand")
            .As(out _hand)
            .Size(10)
            .At(Anchor.Center)
            .Hidden();
    }

    private Node Panels() =>
        Ui.Stack(
                (Welcome = Panel("tutorial_welcome", Ui.Image("tutorial/King").Size(300, 360), out _)).Named("Welcome"),
                (
                    RoundDetails = Panel(
                        "tutorial_round_details",
                        Ui.Row(
                            30,
                            Monster("Normal", "tutorial_round_details_normal-monster"),
                            Monster("Fast", "tutorial_round_details_fast-monster"),
                            Monster("MiniBoss", "gameplay_monster_mini-boss")
                        ),
                        out var roundContinue
                    )
                ).Named("RoundDetails"),
                (
                    MergingPart1 = Panel(
                        "tutorial_merging_1",
                        Ui.Row(20, Hero(RedKing, 1), Sign("+"), Hero(RedKing, 1), Sign("="), Hero(Merlin, 2)),
                        out var merging1Continue
                    )
                ).Named("MergingPart1"),
                (
                    MergingPart2 = Panel(
                        "tutorial_merging_2",
                        Ui.Row(20, Hero(Crusader, 1), Sign("<"), Hero(Crusader, 2), Sign("<"), Hero(Crusader, 4)),
                        out var merging2Continue
                    )
                ).Named("MergingPart2")
            )
            .Set(_ =>
            {
                (RoundDetailsContinue, MergingPart1Continue, MergingPart2Continue) = (
                    roundContinue,
                    merging1Continue,
                    merging2Continue
                );
            });

    /// <summary>
    /// A panel in the middle of the screen: a title, a picture and a text, with its own hint below. It is as tall as
    /// they are, so that the text follows its picture in every language.
    /// </summary>
    private static Node Panel(string key, Node picture, out Node hint) =>
        Ui.Panel(
                Theme.Dialog,
                Ui.Column(
                        32,
                        Ui.Label(key + "_title", TextStyle.Title).Height(80),
                        picture.Height(220),
                        Ui.Label(key + "_description", TextStyle.Body),
                        // Its room is kept while it waits to be shown, so that the panel does not grow then.
                        Ui.Stack(Ui.Label(ContinueKey.Tap, TextStyle.Caption.Colored(Theme.Slate)).As(out hint).Fill())
                            .Height(44)
                    )
                    .Pad(48, 40)
            )
            .Width(920)
            .Fit()
            .At(Anchor.Center, 0, 300)
            .Hidden();

    private static Node Monster(string type, string key) =>
        Ui.Column(
                6,
                Ui.Image($"monsters/{type}").Size(150),
                Ui.Label(key, TextStyle.Small.Sized(TextSize.Tiny).Wrapped).Height(76)
            )
            .Width(220);

    private static Node Hero(CardId cardId, int tier) =>
        Ui.Stack(
                new Node("Hero").With(new Image(CardAssets.ImageOf(cardId))).Size(150),
                Ui.Image($"tiers/Tier{tier}").Size(60).At(Anchor.BottomRight)
            )
            .Size(150);

    private static Node Sign(string sign) => Ui.Text(sign, TextStyle.Title.Sized(TextSize.Huge)).Size(50, 150);

    /// <summary>A line along the player's path; its points follow the canvas, which is placed when it is shown.</summary>
    private Node PathLayout() =>
        MonsterPath = new Node("MonsterPath")
            .With(new Polyline(Theme.Highlight, 14))
            .Size(1)
            .At(Anchor.Center)
            .Hidden();

    private void DrawMonsterPath()
    {
        var line = MonsterPath.Get<Polyline>();
        line.Points.Clear();
        line.Points.AddRange(BoardLayout.Pvp.Waypoints(ZoneSide.Player).Select(CanvasPointOf));
    }
}
