namespace Brimhold;

/// <summary>Says why the match stands still, closes by itself, and offers the way out once the server seems gone.</summary>
public sealed class BadConnectionPopup : View
{
    private Label _text = null!;
    private Node _leave = null!;
    private Node _spinner = null!;

    public enum Reason
    {
        Default = 0,
        Disconnection = 1,
        NoResponseFromServer = 2,

        /// <summary>The server answers, but is waiting for the other player.</summary>
        NoFramesFromServer = 3,

        /// <summary>The server refuses this device after it sent far more than a game does.</summary>
        SentAway = 4,
    }

    /// <summary>Null while it is closed.</summary>
    public Reason? ShownReason { get; private set; }

    /// <summary>The text key of what it says.</summary>
    public string? ShownMessage { get; private set; }

    // After the end it is the end screen that offers the way out.
    private static bool IsStranded =>
        SharedAssets.Client is { IsServerGone: true } && !GameAssets.GameManager.IsGameEnded;

    public void Open(Reason reason)
    {
        Node.Active = true;
        // Once the server has ended the connection, the match stands still for that reason, which stays on show.
        if (ShownReason is not null && IsStall(reason) && SharedAssets.Client is { WasClosedByServer: true })
            reason = ShownReason.Value;
        if (reason != ShownReason)
            _text.Text = Localization.Get(ShownMessage = TextFor(reason));
        ShownReason = reason;
        ShowWayOut();
    }

    private static bool IsStall(Reason reason) => reason is Reason.NoFramesFromServer or Reason.NoResponseFromServer;

    // A server that says goodbye before the start has ended the match because the other player never came.
    private static string TextFor(Reason reason) =>
        reason switch
        {
            Reason.NoFramesFromServer => "popup_bad_connection_opponent",
            Reason.SentAway => "popup_bad_connection_sent_away",
            _ when SharedAssets.Client is { WasClosedByServer: true } && !GameAssets.GameManager.IsGameStarted =>
                "popup_bad_connection_not_started",
            _ => "popup_bad_connection_player",
        };

    public void Close() => (Node.Active, ShownReason) = (false, null);

    protected override Node Layout() =>
        Ui.Panel(
                Theme.Dim,
                Ui.Dialog(
                    "popup_bad_connection_title",
                    onClose: null,
                    Ui.Stack(_spinner = Ui.Spinner(230).Tinted(Theme.Slate), Ui.Icon("Wifi", 110)),
                    Ui.Label(out _text, TextStyle.Body.Sized(TextSize.Large)).MinSize(0, 120),
                    _leave = Ui.Button("popup_bad_connection_leave", ButtonColor.Red, Leave)
                )
            )
            .Fill()
            .Hidden();

    // Once the server is gone nothing is awaited any more, so the spinner gives way to the button.
    private void ShowWayOut() => _spinner.Active = !(_leave.Active = IsStranded);

    protected override void OnFixedStep()
    {
        ShowWayOut();
        var isBack = ShownReason == Reason.Disconnection && SharedAssets.Client is { IsConnected: true };
        if (isBack || !(ClientLogic.IsNotTicking || IsStranded))
            Close();
    }

    private static void Leave() => SharedAssets.SceneSwap.GoToMainMenu();
}
