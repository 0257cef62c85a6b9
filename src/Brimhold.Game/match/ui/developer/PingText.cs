namespace Brimhold;

/// <summary>The round trip to the match server, for developers and testers.</summary>
public sealed class PingText : View
{
    private Label _text = null!;

    protected override Node Layout() => Ui.Label(out _text, TextStyle.Small.Sized(TextSize.Smallest));

    protected override void OnEnabled()
    {
        if (Utilities.IsDevEnvironment || Utilities.IsBeta)
            StartRoutine(WaitUtils.TimedLoop(0.5f, Refresh));
    }

    private void Refresh() => _text.Text = SharedAssets.Client is { } client ? $"Ping: {client.Ping:F1} ms" : "";
}
