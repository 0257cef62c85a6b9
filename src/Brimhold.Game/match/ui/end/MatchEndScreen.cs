/*
 * Steps the player through details, statistics and rewards, and then to the main menu. Setup
 * derives what is visible from _page, _hideOverlay and HasNotice, so it can be called again after
 * a change to them. Turn works out the next page, and Show switches to it and fills it. Turning
 * needs Rewards, which RewardsReceived sets; if they are lost, a menu button leaves without them.
 */
namespace Brimhold;

/// <summary>What follows a match, a page at a time. The player stays on the first until the rewards have come.</summary>
public abstract partial class MatchEndScreen : View
{
    private Page _page;
    private bool _hideOverlay;

    /// <summary>
    /// The order counts: Turn adds to and subtracts from the page, and Setup and UpdateButtonStates
    /// compare it by size.
    /// </summary>
    private enum Page
    {
        Details,
        Statistics,
        Rewards,
        Leaving,
    }

    public MatchRewards? Rewards { get; private set; }

    protected static GameManager Game => GameAssets.GameManager;

    /// <summary>Whether the mode's notice stands in for the pages.</summary>
    protected virtual bool HasNotice => false;

    /// <summary>Shows the current page.</summary>
    public virtual void Setup()
    {
        Node.Active = true;
        _overlay.Active = !_hideOverlay;
        _pages.Active = !_hideOverlay && !HasNotice;
        _details.Active = _page == Page.Details;
        _matchStats.Node.Active = _page == Page.Statistics;
        _rewards.Node.Active = _page >= Page.Rewards;
        _footer.Active = _page != Page.Leaving;
        _loadingSpinner.Active = _page == Page.Leaving;
        UpdateButtonStates();

        _playerMatchDetails.Setup(Game.PlayerZone.UserDeckDetails);
        _opponentMatchDetails.Setup(Game.OpponentZone.UserDeckDetails);
    }

    public void RewardsReceived(MatchRewards rewards)
    {
        CatLogger.Log(LogCategory.GameLogic, "Rewards Received");
        Rewards = rewards;
        // Rewards that come before the screen is up are only stored; the first Setup picks them
        // up.
        if (Node.Active)
            Setup();
    }

    public void NextClicked() => Turn(1);

    public void BackClicked() => Turn(-1);

    protected override void OnCreated() => Game.RewardsLost += UpdateButtonStates;

    protected override void OnEnabled() => StartRoutine(Tween.Over(0.3f, Ease.Out, t => Node.Alpha = t));

    /// <summary>Holding the magnifier shows the board as the match left it.</summary>
    protected override void OnFrame()
    {
        var isPressed = Input.PointerWentDown && _magnifier.IsActiveInTree && _magnifier.Rect.Contains(Input.Pointer);
        // A hold must start on the magnifier but then lasts wherever the pointer goes:
        // _hideOverlay carries it on while the pages, magnifier included, are hidden.
        var isHeld = (_hideOverlay || isPressed) && Input.IsPointerHeld;
        if (isHeld == _hideOverlay)
            return;
        _hideOverlay = isHeld;
        Setup();
    }

    private void UpdateButtonStates()
    {
        _nextButton.Active = Rewards is not null;
        _backButton.Active = Rewards is not null && _page > Page.Details;
        _menuButton.Active = Rewards is null && Game.AreRewardsLost;
    }

    private void Turn(int direction)
    {
        var page = _page + direction;
        // A tutorial skips the statistics in either direction: from Details, 0 + 1 becomes 2, and
        // from Rewards, 2 - 1 becomes 0.
        if (page == Page.Statistics && Game.IsTutorial)
            page += direction;
        if (Rewards is not null && _page != Page.Leaving && page >= Page.Details)
            Show(page);
    }

    private void Show(Page page)
    {
        _page = page;
        Setup();
        if (page == Page.Statistics)
            _matchStats.Setup(Game.PlayerZone.ZoneStats, Game.OpponentZone.ZoneStats);
        else if (page == Page.Rewards && Rewards is not null)
            _rewards.Setup(Rewards);
        else if (page == Page.Leaving)
            SharedAssets.SceneSwap.GoToMainMenu(Rewards);
    }

    private void LeaveWithoutRewards()
    {
        // Setup keeps the rewards page active while leaving, but here nothing has filled it, so it
        // is turned off afterwards.
        Show(Page.Leaving);
        _rewards.Node.Active = false;
    }
}
