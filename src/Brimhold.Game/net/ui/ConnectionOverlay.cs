namespace Brimhold;

/// <summary>What a match shows about its connection, over the HUD and the start screen.</summary>
public sealed class ConnectionOverlay : View
{
    public BadConnectionPopup BadConnectionPopup { get; } = new();

    /// <summary>Tells a developer that this device no longer agrees with the host.</summary>
    public Node DesyncDetection { get; } =
        Ui.Row(Theme.SmallGap, Ui.Icon("Warning", 56), Ui.Text("DESYNC", TextStyle.Heading.Sized(TextSize.Body)))
            .On(Theme.Outlined(Theme.Bad, 999))
            .Size(300, 80)
            .At(Anchor.TopLeft, 16, -310)
            .Named(nameof(DesyncDetection))
            .Hidden();

    protected override Node Layout() =>
        Ui.Canvas(DesyncDetection, BadConnectionPopup.Node.DrawnAt(MatchHud.CoverOrder + 1));
}
