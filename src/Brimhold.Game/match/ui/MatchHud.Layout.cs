/*
 * Builds the node tree of the match canvas. GameOverlay holds the two bars, the mode's own layer,
 * the emotes and the popups, while the start screen is its sibling and so can show while the
 * overlay is hidden. The out parameters fill the fields that GameStarted later writes names,
 * trophies and avatars to, so the layout has to exist before that runs. The developer tools are
 * not part of the first layout but are added to it afterwards.
 */
namespace Brimhold;

public abstract partial class MatchHud
{
    /// <summary>
    /// Kept so that AddDeveloperTools can append its button once the row has been built.
    /// </summary>
    private Node _topRow = null!;
    private Avatar _playerAvatar = null!;
    private Avatar _opponentAvatar = null!;
    private Label _opponentName = null!;
    private Label _opponentTrophies = null!;

    /// <summary>
    /// Sealed, so a mode adds its own nodes through ModeLayout and cannot replace the shared tree.
    /// </summary>
    protected sealed override Node Layout() =>
        Ui.Canvas(
                new Vector2(1, GameCanvasResizer.Height),
                GameOverlay.Holding(
                    TopLayout(),
                    BottomLayout(),
                    ModeLayout(),
                    PlayerEmote.Node,
                    OpponentEmote.Node,
                    Popups.Holding(CardInfoPopup.Node, PlayerInfoPopup.Node, OpponentInfoPopup.Node, EmotePicker.Node)
                ),
                StartScreen.Node
            )
            .With(new GameCanvasResizer())
            .DrawnAt(Layer.Hud);

    private Node TopLayout() =>
        TopOverlay.Holding(
            Ui.Panel(HudStyle.Bar).Dock(Anchor.Top).Height(350).Margin(left: -8, right: -8).Moved(0, 50),
            Ui.Row(
                    Theme.Gap,
                    OpponentName
                        .Holding(
                            Ui.Child(out _opponentAvatar).Size(80),
                            Ui.PlayerText(out _opponentName, TextStyle.Heading.Sized(TextSize.Large).Left)
                        )
                        .Fit()
                        .OnClick(OpponentInfoPopup.Open),
                    Ui.Counter("Trophy", out _opponentTrophies, 58).Width(190),
                    Ui.Spacer(),
                    _duration.Node
                )
                .As(out _topRow)
                .Size(1060, 80)
                .Pad(new Insets(0, 0, 110, 0))
                .At(Anchor.Top, 0, -10),
            OpponentCards.Node.At(Anchor.Top, 0, -98),
            new PingText().Node.At(Anchor.Top, 0, -304)
        );

    // The tutorial's highlights count on these places.
    private Node BottomLayout() =>
        BottomOverlay.Holding(
            Ui.Panel(HudStyle.Bar).Dock(Anchor.Bottom).Height(478).Margin(left: -8, right: -8).Moved(0, -50),
            Ui.Stack(Ui.Child(out _playerAvatar).Size(88))
                .Named("PlayerAvatar")
                .At(Anchor.Center, -500, -812)
                .OnClick(PlayerInfoPopup.Open),
            _energy.Node.At(Anchor.Center, -308, -812),
            Ui.IconButton("Emote", ButtonColor.Blue, EmotePicker.Open, 100).At(Anchor.Center, -114, -812),
            PurchaseUnitButton.Node.At(Anchor.Center, -267, -989),
            PlayerCards.Node.At(Anchor.Center, 227, -908)
        );

    /// <summary>
    /// GameStarted calls this only for developer games that are neither a tutorial nor a replay.
    /// </summary>
    private void AddDeveloperTools()
    {
        // The panel goes among the popups, while its wrench button becomes the last entry of the
        // top row, after the match duration.
        var tools = Popups.AddChild(new DeveloperTools());
        _topRow.Add(Ui.IconButton("Wrench", ButtonColor.DarkBlue, tools.Toggle, 80));
    }
}
