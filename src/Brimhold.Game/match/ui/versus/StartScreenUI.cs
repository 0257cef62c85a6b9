/*
 * Shows both players around an emblem and raises AnimationFinished when they have left the screen.
 * Setup fills the two panels, picks the emblem and activates the node. The animator plays its
 * clips in a chain, and OnFrame waits for the last one to end, then hides the node and raises the
 * event.
 */
namespace Brimhold;

/// <summary>The versus screen that comes before a match. The match starts when it has slid out, with or without a window.</summary>
public sealed class StartScreenUI : View
{
    /// <summary>
    /// These names link the clips: each names a clip and is the target of another's Then. OnFrame
    /// also asks for SlideOut by name.
    /// </summary>
    private const string Hold = nameof(Hold);
    private const string SlideOut = nameof(SlideOut);
    /// <summary>
    /// The opponent comes in from 1300 and leaves to -1300, and the player does the reverse, so the
    /// two pass each other.
    /// </summary>
    private const float OffScreen = 1300;

    private readonly MatchDetailsUI _playerMatchDetails = new(ZoneSide.Player);
    private readonly MatchDetailsUI _opponentMatchDetails = new(ZoneSide.Opponent);
    private Image _circle = null!;
    private Animator _animator = null!;

    public event Action? AnimationFinished;

    public void Setup(MatchDetails details)
    {
        // A client knows its side by the id that the server gave it; there are no zones yet.
        var game = GameAssets.GameManager;
        var player = game.IsClientToRemoteServer
            ? details.GetUserMatchDetailsByClientId(game.PlayerZoneClientId)
            : details.GetUserMatchDetailsByZoneSide(ZoneSide.Player);
        _playerMatchDetails.Setup(player);
        // Takes the one that the lookup did not return: if the player is Player2, the opponent is
        // Player1.
        _opponentMatchDetails.Setup(player == details.Player1 ? details.Player2 : details.Player1);
        _circle.Sprite = EmblemOf(details.GameMode);
        Node.Active = true;
    }

    /// <summary>
    /// Each mode other than PVP gets the emblem for playing together.
    /// </summary>
    public static Sprite EmblemOf(GameMode mode) =>
        Sprite.Named(mode == GameMode.PVP ? "arena/EmblemVersus" : "arena/EmblemTogether");

    protected override Node Layout()
    {
        var screen = Ui.Stack(
            Ui.Backdrop().As(out var backdrop),
            Ui.Stack(new Rays().Node.Tinted(Theme.Highlight), Ui.Image(out _circle).Size(340))
                .As(out var emblem)
                .At(Anchor.Center),
            _opponentMatchDetails.Node.Named("Opponent").As(out var opponent).At(Anchor.Center, 0, 500),
            _playerMatchDetails.Node.Named("Player").As(out var player).At(Anchor.Center, 0, -500)
        );
        // SlideIn leads to Hold and Hold to SlideOut, which names no successor and so ends the
        // chain. Their lengths add up to 0.7 + 2 + 0.4 = 3.1.
        _animator = new Animator(
            new Clip("SlideIn", 0.7f)
                .At(0.1f, () => SoundManager.PlaySound(SoundEffectType.MatchDetails))
                .Fade(backdrop, (0, 1), (1, 1))
                .MoveX(opponent, (0, OffScreen), (0.6f, 0, Ease.OutBack))
                .MoveX(player, (0, -OffScreen), (0.6f, 0, Ease.OutBack))
                .Scale(emblem, (0, 0), (0.5f, 0), (1, 1, Ease.OutBack))
                .Then(Hold),
            new Clip(Hold, 2).Then(SlideOut),
            new Clip(SlideOut, 0.4f)
                .MoveX(opponent, (0, 0), (1, -OffScreen, Ease.In))
                .MoveX(player, (0, 0), (1, OffScreen, Ease.In))
                .Scale(emblem, (0, 1), (0.6f, 0, Ease.In))
                .Fade(backdrop, (0.3f, 1), (1, 0))
        );
        return screen.With(_animator).Shield().Hidden();
    }

    protected override void OnFrame()
    {
        if (!_animator.HasFinished(SlideOut))
            return;
        // Hidden before the event is raised, so handlers find the screen already inactive.
        Node.Active = false;
        AnimationFinished?.Invoke();
    }
}
