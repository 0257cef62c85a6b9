/*
 * Builds one row holding the buttons for every kind of entry at once; Setup then shows those that
 * fit the friend's status. Answers to a request go through Answer, while the battle button only
 * opens a small choice between PVP and COOP, which sends the challenge or is hidden by a click
 * outside it. Two watchers keep the row in step with the friend's presence.
 */
namespace Brimhold;

public sealed partial class FriendRow
{
    private const float IconSize = 96;

    /// <summary>
    /// Handlers read the fields when clicked, not while the tree is built, so a button can pass
    /// itself to Answer although Expose fills its field only later in the same chain. The watchers
    /// take a function for the same reason: Friend is still null at this point, and Setup must have
    /// the layout's fields filled before it runs.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                PlayerLine
                    .Of(out _avatar, out _playerName, out _trophyCount)
                    .Named("Info")
                    .Grow()
                    .OnClick(FriendInfoClicked),
                Ui.SmallButton("popup_friends_pending", ButtonColor.Gray, PendingClicked).As(out _pendingButton),
                Ui.IconButton(
                        "Close",
                        ButtonColor.Red,
                        () => Answer(_cancelButton, WebSocketCTSType.CancelFriendRequest),
                        IconSize
                    )
                    .Named("Cancel")
                    .Expose(out _cancelButton),
                Ui.IconButton(
                        "Close",
                        ButtonColor.Red,
                        () => Answer(_declineButton, WebSocketCTSType.DeclineFriendRequest),
                        IconSize
                    )
                    .Named("Decline")
                    .Expose(out _declineButton),
                Ui.IconButton(
                        "Check",
                        ButtonColor.Green,
                        () => Answer(_acceptButton, WebSocketCTSType.AcceptFriendRequest),
                        IconSize
                    )
                    .Named("Accept")
                    .Expose(out _acceptButton),
                Ui.IconButton("Swords", ButtonColor.Yellow, BattleClicked, IconSize)
                    .Named("Battle")
                    .Expose(out _battleButton)
            )
            .On(Theme.Row)
            .Pad(16, 12)
            .Height(136)
            .Holding(
                Ui.Row(
                        Theme.SmallGap,
                        Ui.SmallButton("general_pvp", ButtonColor.Blue, () => RequestMatchClicked(false)).Named("PVP"),
                        Ui.SmallButton("general_coop", ButtonColor.Teal, () => RequestMatchClicked(true)).Named("COOP")
                    )
                    .On(Theme.Dialog)
                    .Pad(12)
                    .Fit()
                    .At(Anchor.Right, -12, 0)
                    .With(new ClickOutside(() => _battleContainer.Active = false))
                    .Named("BattleChoice")
                    .As(out _battleContainer)
            )
            .With(_presence = new(OnlineChanged, AccountEvent.FriendOnline(() => Friend)) { RedrawsWhenShown = false })
            .With(
                _availability = new(AvailableChanged, AccountEvent.FriendAvailable(() => Friend))
                {
                    // Setup has already drawn the current state, so a callback on showing would
                    // only repeat it. For the presence watcher it would rebuild the whole list,
                    // and this row with it.
                    RedrawsWhenShown = false,
                }
            );
}
