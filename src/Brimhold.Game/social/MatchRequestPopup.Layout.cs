/*
 * Builds the parts for every stage of a challenge in one dialog: waiting, asked, accepted and
 * declined. Reset hides the parts that vary, and the method for each stage then shows its own.
 * Cancel, decline and accept only send a message and leave the dialog as it is until the channel
 * replies; the blue close button, shown after a refusal, closes it directly.
 */
namespace Brimhold;

public sealed partial class MatchRequestPopup
{
    /// <summary>
    /// Six tiles of 124 with five gaps of 12 make the deck row 804 wide, so a wider tile or a
    /// larger DeckSize widens it.
    /// </summary>
    private static readonly Vector2 TileSize = new(124, 155);

    /// <summary>
    /// The dialog gets no close handler of its own, so the player leaves through the buttons of the
    /// current stage.
    /// </summary>
    protected override Node Layout() =>
        Ui.Dialog(
            out _title,
            onClose: null,
            Ui.Label(out _subtitle, TextStyle.Body.Colored(Theme.Slate)).Named("Subtitle"),
            Ui.Row(
                Theme.SmallGap,
                Side(out _playerAvatar, out _playerName).Named("Player"),
                Ui.Stack(
                        Ui.Image(out _circle).Size(150),
                        Ui.Label(out _gameMode, TextStyle.Strong.Sized(TextSize.Body)).At(Anchor.Bottom, 0, -24)
                    )
                    .Size(180, 220)
                    .Named("Mode"),
                Side(out _opponentAvatar, out _opponentName).Named("Opponent")
            ),
            Ui.Column(
                    Theme.SmallGap,
                    Ui.Label("popup_match_request_opponent_deck", TextStyle.Caption.Colored(Theme.Slate)),
                    Ui.Row(12, [.. Enumerable.Range(0, _opponentDeck.Length).Select(Tile)])
                )
                .Named("OpponentDeck")
                .As(out _opponentDeckGO),
            Ui.Icon("Check", 150).Named("Accepted").As(out _acceptedCheck),
            Ui.Icon("Close", 150).Named("Declined").As(out _declinedX),
            Ui.Button("general_cancel", ButtonColor.Red, () => Send(WebSocketCTSType.CancelMatchRequest))
                .As(out _cancelButton),
            Ui.Row(
                    Theme.Gap,
                    Ui.Button("general_decline", ButtonColor.Red, () => Send(WebSocketCTSType.DeclineMatchRequest))
                        .Expose(out _declineButton)
                        .Grow(),
                    Ui.Button("general_accept", ButtonColor.Green, () => Send(WebSocketCTSType.AcceptMatchRequest))
                        .Expose(out _acceptButton)
                        .Grow()
                )
                .As(out _acceptDeclineButtons),
            Ui.Button("general_close", ButtonColor.Blue, Close).As(out _closePopupButton)
        );

    /// <summary>
    /// Both sides grow, so they share the width left beside the fixed 180 of the mode between them.
    /// </summary>
    private static Node Side(out Avatar avatar, out Label name) =>
        Ui.Column(
                Theme.SmallGap,
                Ui.Child(out avatar).Size(190),
                Ui.PlayerText(out name, TextStyle.Strong.Sized(TextSize.Body)).Named("Name")
            )
            .Grow();

    /// <summary>
    /// Stores the new card in its slot of _opponentDeck, which OpenIncoming later fills by the same
    /// index. With 4 cards sent, slots 0 to 3 are set up and 4 and 5 are hidden.
    /// </summary>
    private Node Tile(int index) => Ui.Child(out _opponentDeck[index]).Size(TileSize.X, TileSize.Y);
}
