/*
 * Draws one crusade as a row and handles its buttons. Setup derives the whole look from the
 * crusade, the premier pass and the ad skipper, and it runs again when the crusade reports a
 * change. The row listens to its crusade while it is active in the tree, so enabling, disabling
 * and switching crusades all go through RegisterEvents and UnregisterEvents. Collect asks the
 * backend first, then marks the crusade as received and starts the animation that moves the row to
 * the end of the list.
 */
using System.Collections;

namespace Brimhold;

/// <summary>
/// One crusade: what it asks, how far it has come and the shards that it pays. It is collected once complete, and a
/// daily one can be swapped for another through an advert, once. The "new" ribbon stays for one drawing after the
/// crusade has been seen.
/// </summary>
public sealed class CrusadeItem : View
{
    private static readonly ShapeStyle NormalBackground = Theme.Outlined(Theme.Row.Fill, 32);
    private static readonly ShapeStyle CollectBackground = Theme.Outlined(Color.Rgb(0xB9E8B0), 32);
    private static readonly ShapeStyle PremierBackground = Theme.Outlined(Color.Rgb(0xFFE59A), 32);
    private static readonly ShapeStyle CompletedBackground = Theme.Outlined(Color.Rgb(0xC9C6DA), 32);

    /// <summary>
    /// Starts as an empty crusade so that comparing and unsubscribing never meet null;
    /// RegisterEvents takes an Id of 0 to mean that there is nothing to listen to.
    /// </summary>
    private UserCrusade _crusade = new();
    private Shape _taskBackground = null!;
    private Image _icon = null!;
    private Label _title = null!;
    private Label _description = null!;
    private Label _rewardCount = null!;
    private Node _shardTransform = null!;
    private Node _premierBanner = null!;
    private Node _premierLockIcon = null!;
    private ButtonBuilder _refreshButton = null!;
    private Image _refreshImage = null!;
    private Node _completedIcon = null!;
    private ButtonBuilder _watchAdButton = null!;
    private ButtonBuilder _collectButton = null!;
    private Node _newRibbon = null!;
    private ProgressBar _progressBar = null!;
    /// <summary>
    /// True while this row is subscribed to the current crusade; it guards against subscribing
    /// twice.
    /// </summary>
    private bool _eventsRegistered;
    /// <summary>
    /// Both flags are worked out anew by Setup and are never true together; with both false the
    /// crusade is still in progress.
    /// </summary>
    private bool _isComplete;
    private bool _canBeCollected;

    public UserCrusade Crusade => _crusade;

    /// <summary>
    /// A row that is not yet active in the tree is drawn here but not subscribed; OnEnabled makes
    /// up for that once it is shown.
    /// </summary>
    public static CrusadeItem For(UserCrusade crusade)
    {
        var row = new CrusadeItem();
        row.Node.Named($"Crusade{crusade.Id}");
        row.Setup(crusade);
        return row;
    }

    public void Setup(UserCrusade crusade)
    {
        // Unsubscribing has to come before the field is replaced, because UnregisterEvents works
        // on the current crusade. The other way round, the old crusade would go on redrawing this
        // row.
        if (crusade != _crusade)
        {
            UnregisterEvents();
            _crusade = crusade;
        }
        // Also called for an unchanged crusade, since an earlier attempt may have been skipped
        // while the row was inactive.
        RegisterEvents();
        Setup();
    }

    /// <summary>
    /// Redraws everything from current state, so it can be called at any time; the one thing it
    /// uses up is the crusade's WasNew mark.
    /// </summary>
    public void Setup()
    {
        var crusade = _crusade;
        var hasPremierPass = Player.SeasonPass.HasPremierPass;
        _isComplete = crusade.RewardReceived;
        // With 5 required, a count of 4 leaves the crusade open and 5 makes it collectable; once
        // the reward is received it is complete whatever the count.
        _canBeCollected = !crusade.RewardReceived && crusade.CompletedCount >= crusade.RequiredCount;
        var isOpen = !_isComplete && !_canBeCollected;

        // The order of the cases matters: a collectable crusade is highlighted even if it is
        // premier, and a premier one keeps its own colour after it has been collected.
        _taskBackground.Style =
            _canBeCollected ? CollectBackground
            : crusade.IsPremier ? PremierBackground
            : _isComplete ? CompletedBackground
            : NormalBackground;
        _icon.Sprite = CrusadeIcon.For(crusade.Title);
        _icon.Node.Alpha = isOpen ? 1 : 0.55f;
        _title.Text = CrusadeIcon.TitleOf(crusade.Title);
        _description.Text = crusade.Description;
        _rewardCount.Text = $"{crusade.ShardReward}";

        var locked = crusade.IsPremier && !hasPremierPass;
        _premierLockIcon.Active = _premierBanner.Active = locked;
        var isAdvert = crusade.Type == CrusadeType.WatchAd;
        // An advert crusade shows its watch button in place of a bar, and a locked premier one
        // shows no bar either.
        _progressBar.Node.Active = isOpen && !locked && !isAdvert;
        _progressBar.Setup(
            new()
            {
                Color = ProgressBar.Color.Blue,
                Value = crusade.CompletedCount,
                TargetValue = crusade.RequiredCount,
                TextFormatter = "#,0.##",
            }
        );
        // The swap goes away as soon as the target is reached, because isOpen turns false: at 5 of
        // 5 the row offers the collect button instead.
        _refreshButton.Node.Active = !isAdvert && isOpen && !crusade.HasAdRefreshed && !crusade.IsSeasonal;
        _refreshImage.Sprite = AdvertIcons.For(Player.Shop.HasAdSkipper);
        _completedIcon.Active = _isComplete;

        _watchAdButton.Node.Active = isAdvert && isOpen;
        _watchAdButton.SetBackgroundColor(Player.Shop.HasAdSkipper ? ButtonColor.Orange : ButtonColor.Blue);
        _watchAdButton.SetText(Localization.Get(Player.Shop.HasAdSkipper ? "general_skip_ad" : "crusades_watch_now"));
        _collectButton.Node.Active = _canBeCollected;

        // For a crusade with IsNew false and WasNew true, this drawing shows the ribbon and the
        // next one hides it. The mark must be cleared after it is read, and a redraw caused by a
        // change uses it up like any other.
        _newRibbon.Active = crusade.IsNew || crusade.WasNew;
        crusade.WasNew = false;
    }

    /// <summary>
    /// Safe to call repeatedly: it does nothing if already subscribed, if the crusade is the empty
    /// one or if the row is not active in the tree. Without the first check, one change would
    /// redraw the row twice.
    /// </summary>
    public void RegisterEvents()
    {
        if (_eventsRegistered || _crusade.Id == 0 || !Node.IsActiveInTree)
            return;
        _crusade.Changed += Setup;
        _eventsRegistered = true;
    }

    public void UnregisterEvents()
    {
        // Removing a handler that was not added has no effect in C#, so this needs no check of the
        // flag.
        _crusade.Changed -= Setup;
        _eventsRegistered = false;
    }

    public void WatchAd() => AdManager.RequestFrom(_watchAdButton.Button, AdRequestReason.AdCrusade);

    /// <summary>
    /// Passes the crusade's id along, since the request concerns this one crusade; WatchAd gives a
    /// reason alone.
    /// </summary>
    public void AdRefresh() =>
        AdManager.RequestFrom(_refreshButton.Button, AdRequestReason.RefreshCrusade, _crusade.Id);

    public void PurchasePremierPass() => PopupManager.GetPopup<PremierPassPromoPopup>().Open();

    public void Collect() =>
        CollectButton.Claim(
            _collectButton.Button,
            async () =>
            {
                try
                {
                    // Nothing below runs unless the backend accepts: a RequestException skips to
                    // the popup, and the crusade stays collectable.
                    var shards = await API.Crusades.CollectCrusade(_crusade.Id);
                    // Collecting a crusade is itself progress, by one, for crusades that count
                    // completed crusades.
                    Player.TryApplyCrusadeDelta(CrusadeType.CompleteCrusades, 1);
                    // Must be set before the animation redraws the row, because Setup reads it to
                    // show the crusade as completed.
                    _crusade.RewardReceived = true;
                    // The amount granted is the backend's answer, not the reward printed on the
                    // row. The shards fly from the row's shard icon to the target in the crusades
                    // popup.
                    MainMenuAssets.MainMenuParticleSystems!.GrantResources(
                        new()
                        {
                            Type = ResourceType.Shard,
                            Quantity = shards,
                            EmitOrigin = _shardTransform,
                            Target = PopupManager.GetPopup<CrusadesPopup>().ShardTarget,
                        }
                    );
                    StartRoutine(PlayAnimation());
                }
                catch (RequestException failure)
                {
                    PopupManager.OopsPopup(failure);
                }
            }
        );

    /// <summary>A collected crusade slides out after a moment and comes back at the end of the list.</summary>
    public IEnumerator PlayAnimation()
    {
        // The whole sequence takes about 2.6 seconds: 2 of waiting, 0.35 sliding out and 0.25
        // fading back in.
        yield return Wait.Seconds(2);
        var content = Node.Children[0];
        // The content moves while the row as a whole fades: at t = 0.5 it is 550 to the side at
        // half opacity, at t = 1 it is 1100 away and invisible.
        yield return Tween.Over(0.35f, Ease.In, t => (content.LocalPosition, Node.Alpha) = (new(1100 * t, 0), 1 - t));
        // The row changes place while its opacity is 0, so the jump to the end of the list is not
        // seen.
        PopupManager.GetPopup<CrusadesPopup>().MoveToEnd(_crusade);
        // The crusade is the same object, so this keeps any subscription, restores one that was
        // dropped and redraws the row as completed.
        Setup(_crusade);
        // Undoes the slide before the fade in; otherwise the content would reappear 1100 off its
        // place.
        content.LocalPosition = Vector2.Zero;
        yield return Tween.Over(0.25f, Ease.Out, t => Node.Alpha = t);
    }

    /// <summary>
    /// Takes up the subscription that Setup had to skip, or that OnDisabled dropped, while the row
    /// was inactive.
    /// </summary>
    protected override void OnEnabled() => RegisterEvents();

    protected override void OnDisabled() => UnregisterEvents();

    /// <summary>
    /// PlayAnimation slides the node's first child, so changing the order of the children in this
    /// stack changes what moves. The buttons and badges start hidden and wait for Setup to show
    /// those that apply.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Theme.Gap,
                        Ui.Image(out _icon).Size(130),
                        Ui.Column(
                                6,
                                Ui.Label(out _title, TextStyle.Strong.Left),
                                Ui.Label(out _description, TextStyle.Body.Left),
                                Ui.Child(out _progressBar).Named("Progress")
                            )
                            .Grow(),
                        Ui.Column(
                                Theme.SmallGap,
                                Ui.Row(
                                    6,
                                    Ui.Icon("Shard", 56).As(out _shardTransform),
                                    Ui.Label(out _rewardCount, TextStyle.Heading.Sized(TextSize.Body))
                                ),
                                Ui.SmallButton("general_collect", ButtonColor.Green, Collect)
                                    .Named("Collect")
                                    .Expose(out _collectButton)
                                    .Hidden(),
                                Ui.Button(
                                        ButtonColor.Blue,
                                        WatchAd,
                                        Ui.Text("", TextStyle.Heading.Sized(TextSize.Small))
                                    )
                                    .Named("WatchAd")
                                    .Expose(out _watchAdButton)
                                    .Height(90)
                                    .Hidden(),
                                Ui.Button(
                                        ButtonColor.Teal,
                                        AdRefresh,
                                        Ui.Image(out _refreshImage).Size(52),
                                        Ui.Icon("Swap", 44)
                                    )
                                    .Named("Refresh")
                                    .Expose(out _refreshButton)
                                    .Size(150, 76)
                                    .Hidden(),
                                Ui.Icon("Check", 80).As(out _completedIcon).Named("Completed").Hidden()
                            )
                            .Width(230)
                    )
                    .Pad(28, 24),
                // The ribbon and the banner share the top edge side by side; over each other, the ribbon hid the
                // banner's lock and first letter.
                Ui.Row(
                        Theme.SmallGap,
                        Ui.Panel(
                                Theme.Button(ButtonColor.Red) with
                                {
                                    Radius = 999,
                                    LipHeight = 0,
                                },
                                Ui.Label("general_new", TextStyle.Small.Sized(TextSize.Tiny))
                            )
                            .Pad(18, 0)
                            .Height(48)
                            .MinSize(120, 48)
                            .Fit()
                            .As(out _newRibbon)
                            .Named("New")
                            .Hidden(),
                        Ui.Row(
                                6,
                                Ui.Icon("Lock", 44).As(out _premierLockIcon),
                                Ui.Label("season_premier_pass", TextStyle.Small.Sized(TextSize.Tiny))
                            )
                            .On(Theme.Button(ButtonColor.Orange) with { Radius = 999, LipHeight = 0 })
                            .Pad(16, 0)
                            .Height(52)
                            .Fit()
                            .As(out _premierBanner)
                            .Named("PremierBanner")
                            .OnClick(PurchasePremierPass)
                            .Hidden()
                    )
                    .AlignChildren(Anchor.Left)
                    .Fit()
                    .At(Anchor.TopLeft, -10, 18)
            )
            .With(_taskBackground = new Shape(NormalBackground));
}
