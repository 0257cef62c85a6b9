/*
 * Opens popups through the static PopupManager and checks which one receives a click, what the
 * loading overlay blocks and when queued popups appear. Ask opens a confirm popup whose two
 * callbacks write to _answers, so a popup closed through its overlay leaves no trace there.
 */
namespace Brimhold.Tests;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Off the dialog but still on its overlay, so a click here closes the popup without an answer.
    /// </summary>
    private static readonly Vector2 BesideTheDialog = new(0, 24);

    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly List<string> _answers = [];

    private static InfoPopup Info => PopupManager.GetPopup<InfoPopup>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_latest_popup_takes_the_clicks_and_its_overlay_closes_only_it()
    {
        Ask();
        PopupManager.InfoPopup("On top");
        var confirm = PopupManager.GetPopup<ConfirmPopup>();
        // Opening order sets the depth: 10 for the first popup, 20 for the one above it.
        Assert.Equal((10f, 20f, "Info"), (confirm.Node.Depth, Info.Node.Depth, Info.Title));

        _game.ClickAt(BesideTheDialog);
        Assert.Equal((true, false), (confirm.IsOpen, Info.IsOpen));
        _game.Click("Confirm");
        Ask();
        _game.ClickAt(BesideTheDialog);

        Assert.Equal(["yes"], _answers);
        Assert.Equal(0, PopupManager.Current.OpenPopupCount);
    }

    [Fact]
    public void The_loading_overlay_shields_what_is_below_it()
    {
        Ask();
        PopupManager.Loading(true);
        Assert.Throws<HarnessException>(() => _game.Click("Cancel"));
        PopupManager.Loading(false);
        _game.Click("Cancel");
        Assert.Equal(["no"], _answers);
    }

    [Fact]
    public void Deferred_popups_open_one_at_a_time_each_after_its_delay()
    {
        PopupManager.AddPendingPopup(() => PopupManager.InfoPopup("First"), 0.5f);
        PopupManager.AddPendingPopup(() => PopupManager.InfoPopup("Second"), 0.5f);
        PopupManager.Current.OpenPendingPopups();

        // With a delay of 0.5, nothing is open after 0.4. "First" then stays up for longer than
        // the second delay, and "Second" still waits: its delay runs from the click that closes
        // "First".
        foreach (var body in new[] { "First", "Second" })
        {
            _game.Wait(0.4);
            Assert.False(Info.IsOpen);
            _game.Wait(3);
            Assert.Equal((true, body), (Info.IsOpen, Info.Body));
            _game.Click("general_ok");
        }
    }

    private void Ask() =>
        PopupManager.ConfirmPopup("Sure?", "Really?", () => _answers.Add("yes"), () => _answers.Add("no"), "Yes", "No");
}
