namespace Brimhold;

/// <summary>
/// The match canvas: what both modes show over the battlefield. It only watches the match, and binds its parts itself,
/// so that they follow it while they are hidden too.
/// </summary>
public abstract partial class MatchHud : View
{
    /// <summary>Where the line between the two sides crosses the canvas.</summary>
    public const float CenterLineY = 33.7f;

    /// <summary>The draw order of what covers the whole display, below the dialogs.</summary>
    public const int CoverOrder = Layer.Hud + 100;

    private const float FadeInSeconds = 0.3f;

    private readonly EnergyCounter _energy = new();
    private readonly MatchDuration _duration = new();

    public Node GameOverlay { get; } = Ui.Stack().Named(nameof(GameOverlay)).Hidden();
    public Node TopOverlay { get; } = Ui.Stack().Named(nameof(TopOverlay));
    public Node BottomOverlay { get; } = Ui.Stack().Named(nameof(BottomOverlay));
    public Node Popups { get; } = Ui.Stack().Named(nameof(Popups));
    public Node OpponentName { get; } = Ui.Row(Theme.SmallGap).Named(nameof(OpponentName));
    public StartScreenUI StartScreen { get; } = new();
    public PlayerCards PlayerCards { get; } = new();
    public OpponentCards OpponentCards { get; } = new();
    public PurchaseUnitButton PurchaseUnitButton { get; } = new();
    public InGameCardInfoPopup CardInfoPopup { get; } = new();
    public InGamePlayerInfoPopup PlayerInfoPopup { get; } = new(ZoneSide.Player);
    public InGamePlayerInfoPopup OpponentInfoPopup { get; } = new(ZoneSide.Opponent);
    public SelectEmotePopup EmotePicker { get; } = new();
    public Emote PlayerEmote { get; } = new(ZoneSide.Player);
    public Emote OpponentEmote { get; } = new(ZoneSide.Opponent);

    protected static GameManager Game => GameAssets.GameManager;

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

    public void HideGameDuration() => _duration.Node.Active = false;

    /// <summary>What the mode adds to the overlay: a stack as large as the canvas.</summary>
    protected abstract Node ModeLayout();

    /// <summary>The zones have their decks by now.</summary>
    protected virtual void GameStarted()
    {
        var (player, opponent) = (Game.PlayerZone, Game.OpponentZone);
        PlayerCards.LoadUnits(player);
        OpponentCards.Load(opponent);
        PurchaseUnitButton.GameStarted(player);
        _energy.Follow(player.EnergyManager);
        player.Emoted += PlayerEmote.Open;
        opponent.Emoted += OpponentEmote.Open;
        if (Game is { IsDevGame: true, IsTutorial: false, IsReplayGame: false })
            AddDeveloperTools();

        _playerAvatar.Setup(player.UserDeckDetails.Avatar, player.UserDeckDetails.AvatarFrame);
        _opponentAvatar.Setup(opponent.UserDeckDetails.Avatar, opponent.UserDeckDetails.AvatarFrame);
        _opponentName.Text = opponent.UserDeckDetails.Username;
        _opponentTrophies.Text = $"{opponent.UserDeckDetails.TrophyCount}";
    }

    protected sealed override void OnCreated()
    {
        Game.PlayerZone.UnitManager.PurchaseUnitButton = PurchaseUnitButton;
        Game.LateGameStarted += GameStarted;
        Game.GameEnded += PurchaseUnitButton.GameEnded;
    }
}
