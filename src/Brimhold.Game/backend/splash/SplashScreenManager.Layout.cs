/*
 * Builds the splash screen's node tree and switches between its panels. Layout fills the node
 * fields as it builds, so Show and ShowAfterLogo depend on its having run. The panels in the stack
 * are alternatives: Show turns one on and its siblings off. The sign-in chain shows loading first
 * and then either leaves the scene or ends on another panel.
 */
using System.Collections;

namespace Brimhold;

public sealed partial class SplashScreenManager
{
    /// <summary>
    /// Logo names its clip with this and ShowAfterLogo waits for the same name, so both must use
    /// the constant.
    /// </summary>
    private const string LogoAnimation = "LogoAnimation";

    private Animator _logoAnimator = null!;
    private SplashProgress _progress = null!;
    private Node _panels = null!;
    private Node _loading = null!;
    private Node _newPlayer = null!;
    private Node _bannedUser = null!;
    private Node _updateVersion = null!;
    private Node _maintenance = null!;
    private Node _loadFailed = null!;
    /// <summary>
    /// Sits inside the new-player column, not directly in the stack, so Show leaves it alone and
    /// ShowNewPlayer sets it.
    /// </summary>
    private Node _earlierAccount = null!;

    protected override Node Layout() =>
        Ui.Canvas(
            Ui.Image("brand/Splash", ImageFit.Cover).Fill(),
            Logo().Size(960, 420).CenteredAt(Anchor.Top, 0, -440),
            VersionBadge.Create().At(Anchor.TopRight, -36, -36),
            Ui.Stack(
                    Ui.Child(out _progress).Named("Loading").At(Anchor.Bottom, 0, 130).As(out _loading),
                    NewPlayer().Named("NewPlayer").At(Anchor.Bottom, 0, 44).As(out _newPlayer),
                    Notice("splash_banned", "Lock").Named("Banned").As(out _bannedUser),
                    Notice("splash_update", "ArrowUp").Named("Update").As(out _updateVersion),
                    Notice("splash_maintenance", "Wrench", Ui.Child(out DiscordButton _))
                        .Named("Maintenance")
                        .As(out _maintenance),
                    Notice(
                            "splash_load_failed",
                            "Wifi",
                            Ui.Button("splash_try_again", ButtonColor.Green, LoadFailedTryAgainClicked)
                        )
                        .Named("LoadFailed")
                        .As(out _loadFailed)
                )
                .Fill()
                .As(out _panels)
        );

    /// <summary>
    /// The stem yields both text keys: "splash_update" gives "splash_update_title" and
    /// "splash_update_text". Buttons, if any, follow the text.
    /// </summary>
    private static Node Notice(string keyStem, string icon, params ReadOnlySpan<Node> buttons) =>
        Ui.Dialog(
                $"{keyStem}_title",
                onClose: null,
                [Ui.Icon(icon, 180), Ui.Label($"{keyStem}_text", TextStyle.Body.Sized(TextSize.Large)), .. buttons]
            )
            .At(Anchor.Center, 0, -160);

    private Node Logo()
    {
        var logo = Ui.Image("brand/Logo");
        var entry = new Clip(LogoAnimation, 0.6f)
            .Scale(logo, (0, 0.4f), (1, 1, Ease.OutBack))
            .Fade(logo, (0, 0), (0.4f, 1));
        return logo.With(_logoAnimator = new Animator(entry));
    }

    private Node NewPlayer() =>
        Ui.Column(
                Theme.Gap,
                Ui.Panel(Theme.Panel, Ui.Label("splash_earlier_account", TextStyle.LightBody).Pad(36, 28))
                    .Named("EarlierAccount")
                    .As(out _earlierAccount),
                Ui.Button(
                        ButtonColor.Yellow,
                        StartNewGameClicked,
                        Ui.Label("splash_new_game", TextStyle.Display.Sized(TextSize.Huge))
                    )
                    .Size(640, 160)
                    .Named("NewGame"),
                Ui.Child<SignInWith>(out _)
            )
            .Width(640);

    /// <summary>One panel at a time.</summary>
    private void Show(Node panel)
    {
        // Cancels a ShowAfterLogo still waiting, which would otherwise replace this panel later,
        // for instance covering the loading bar once a new sign-in has begun.
        StopAllRoutines();
        foreach (var candidate in _panels.Children)
            candidate.Active = candidate == panel;
    }

    /// <summary>
    /// The current panel stays up during the wait. Show must come last, as it also stops this
    /// routine.
    /// </summary>
    private IEnumerator ShowAfterLogo(Node panel)
    {
        yield return WaitUtils.FinishAnimation(_logoAnimator, LogoAnimation);
        Show(panel);
    }
}
