namespace Brimhold;

/// <summary>Says why the match stands still, closes by itself, and offers the way out once the server seems gone.</summary>
public sealed class BadConnectionPopup : View
{
    private Label _text = null!;
    private Node _leave = null!;

    public enum Reason
    {
        Default = 0,
        Disconnection = 1,
        NoResponseFromServer = 2,

        /// <summary>The server answers, but is waiting for the other player.</summary>
        NoFramesFromServer = 3,
    }

    /// <summary>Null while it is closed.</summary>
    public Reason? ShownReason { get; private set; }

    // After the end it is the end screen that offers the way out.
    private static bool IsStranded =>
        SharedAssets.Client is { IsServerGone: true } && !GameAssets.GameManager.IsGameEnded;

    public void Open(Reason reason)
    {
        Node.Active = true;
        if (reason != ShownReason)
            _text.Text = Localization.Get(
                reason == Reason.NoFramesFromServer ? "popup_bad_connection_opponent" : "popup_bad_connection_player"
            );
        ShownReason = reason;
        _leave.Active = IsStranded;
    }

    public void Close() => (Node.Active, ShownReason) = (false, null);

    protected override Node Layout() =>
        Ui.Panel(
                Theme.Dim,
                Ui.Dialog(
                    "popup_bad_connection_title",
                    onClose: null,
                    Ui.Stack(Ui.Spinner(230).Tinted(Theme.Slate), Ui.Icon("Wifi", 110)),
                    Ui.Label(out _text, TextStyle.Body.Sized(TextSize.Large)).MinSize(0, 120),
                    _leave = Ui.Button("popup_bad_connection_leave", ButtonColor.Red, Leave)
                )
            )
            .Fill()
            .Hidden();

    protected override void OnFixedStep()
    {
        _leave.Active = IsStranded;
        var isBack = ShownReason == Reason.Disconnection && SharedAssets.Client is { IsConnected: true };
        if (isBack || !(ClientLogic.IsNotTicking || IsStranded))
            Close();
    }

    private static void Leave() => SharedAssets.SceneSwap.GoToMainMenu();
}
