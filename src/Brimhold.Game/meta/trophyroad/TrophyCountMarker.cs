namespace Brimhold;

/// <summary>
/// The player's trophies on the trophy road's bar. It lies over the rows, as wide as the bar, so that the count of a
/// row standing close to the player's never hides it; the bar places it clear of those counts in turn.
/// </summary>
public sealed class TrophyCountMarker : View
{
    public const float Height = 64;

    private Node _marker = null!;
    private Label _trophyCount = null!;

    /// <param name="height">Where its middle stands, above the foot of the road.</param>
    public void Show(int trophyCount, float height)
    {
        _marker.At(Anchor.Bottom, 0, height - Height / 2);
        _trophyCount.Text = $"{trophyCount}";
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(6, Ui.Icon("Trophy", 48), Ui.Label(out _trophyCount, TextStyle.Heading.Sized(TextSize.Body)))
                    .On(Theme.Button(ButtonColor.Yellow) with { Radius = 999, LipHeight = 0 })
                    .Pad(18, 0)
                    .Height(Height)
                    .As(out _marker)
                    .Named("Marker")
                    .At(Anchor.Bottom)
            )
            .Width(TrophyRoadBar.Width);
}
