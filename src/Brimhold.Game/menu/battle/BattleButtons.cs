/*
 * Builds the PVP and COOP buttons side by side and decides what a click on each leads to. Both end
 * in StartMatchmaking, which checks the deck before it opens the matchmaking popup; COOP takes a
 * detour first when no relic matches remain. Above the PVP button stands either the offer of an ad
 * bonus or the sign that one is running, and SetupAdBonus chooses between them from the account.
 * The strip above the COOP button is a view that follows the account by itself.
 */
namespace Brimhold;

/// <summary>The two ways into a match, each under what it will earn.</summary>
public sealed class BattleButtons : View
{
    /// <summary>
    /// Layout adds both heights and a gap of 10, so the row is 270 + 84 + 10 = 364 high: play
    /// buttons dock at the bottom and the tags use the space above them.
    /// </summary>
    private const float ButtonHeight = 270;
    private const float TagHeight = 84;

    private Node _pvpButton = null!;
    private Node _coopButton = null!;
    private Node _adBonusButton = null!;
    /// <summary>
    /// The click handler reads this when it runs, not while the layout is built, so Expose has
    /// filled it by then.
    /// </summary>
    private ButtonBuilder _adBonusSkin = null!;
    private Node _adBonusActive = null!;
    private Node _glow = null!;
    private Image _adBonusIcon = null!;

    public Node PVPButton => _pvpButton;
    public Node COOPButton => _coopButton;

    /// <summary>A deck with a disabled card cannot play, and the player is told which card it is.</summary>
    public static void StartMatchmaking(GameMode mode)
    {
        // Find returns the default id when nothing matches, which the next line takes as
        // CardId.None. An id without card data fails the pattern and so counts as not disabled.
        var disabled = Player.CurrentUserDeck.CardIds.Find(card => GameData.GetCard(card) is { IsDisabled: true });
        if (disabled != CardId.None)
            PopupManager.GetPopup<CardDisabledPopup>().Open(disabled);
        else
            PopupManager.GetPopup<MatchmakingPopup>().Open(mode);
    }

    /// <summary>
    /// The watcher gets no events, so the ad bonus is redrawn when the row is shown and after a
    /// reload or a replaced part.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Theme.Gap,
                Ui.Stack(
                        Ui.Image("effects/Glow", ImageFit.Stretch).As(out _glow).Fill(-130).Tinted(Theme.Highlight),
                        PlayButton("PVP", "Swords", ButtonColor.Yellow, () => StartMatchmaking(GameMode.PVP))
                            .As(out _pvpButton),
                        Ui.Button(
                                ButtonColor.Teal,
                                () => AdManager.RequestFrom(_adBonusSkin.Button, AdRequestReason.PvPAdBonus),
                                Ui.Image(out _adBonusIcon).Size(56),
                                Ui.Label("main_menu_ad_bonus", TextStyle.Small)
                            )
                            .Named("AdBonusButton")
                            .As(out _adBonusButton)
                            .Expose(out _adBonusSkin)
                            .Height(TagHeight)
                            .At(Anchor.Top),
                        Ui.Row(8, Ui.Icon("Check", 48), Ui.Label("main_menu_ad_bonus_active", TextStyle.Small))
                            .On(Theme.Pill)
                            .As(out _adBonusActive)
                            .Pad(Theme.Gap, 0)
                            .Height(TagHeight - 12)
                            .At(Anchor.Top, 0, -6)
                    )
                    .Grow(),
                Ui.Stack(
                        PlayButton("COOP", "Shield", ButtonColor.Teal, StartCOOPClicked).As(out _coopButton),
                        Ui.Child(out BattleCOOPButton _).Height(TagHeight).Dock(Anchor.Top)
                    )
                    .Grow()
            )
            .Height(ButtonHeight + TagHeight + 10)
            .Pivot(new Vector2(0.5f, 0.66f))
            .With(new AccountWatcher(SetupAdBonus));

    private static Node PlayButton(string mode, string icon, ButtonColor color, Action clicked) =>
        Ui.Button(
                color,
                clicked,
                Ui.Column(0, Ui.Icon(icon, 132), Ui.Label($"general_{mode}", TextStyle.Display.Sized(TextSize.Huge)))
            )
            .Named(mode)
            .Height(ButtonHeight)
            .Dock(Anchor.Bottom);

    /// <summary>
    /// The popup receives the start as a callback, so the deck check runs when that is called, on
    /// the deck that is current then.
    /// </summary>
    private static void StartCOOPClicked()
    {
        if (Player.COOPData.HasRemainingRelicMatches)
            StartMatchmaking(GameMode.COOP);
        else
            PopupManager.GetPopup<RelicMatchesPopup>().Open(() => StartMatchmaking(GameMode.COOP));
    }

    private void SetupAdBonus()
    {
        _adBonusActive.Active = _glow.Active = Player.Variables.PvPAdBonusActive;
        // Reads back the flag set just above, so the order matters: a running bonus hides the
        // offer even if another is ready.
        _adBonusButton.Active = Player.Variables.PvPAdBonusReady && !_adBonusActive.Active;
        _adBonusSkin.SetBackgroundColor(Player.Shop.HasAdSkipper ? ButtonColor.Orange : ButtonColor.Teal);
        _adBonusIcon.Sprite = AdvertIcons.For(Player.Shop.HasAdSkipper);
    }
}
