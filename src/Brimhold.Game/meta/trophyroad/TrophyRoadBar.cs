namespace Brimhold;

/// <summary>
/// The bar beside the road, up to the player's trophies, with a paler part up to the season's best. Between two rows
/// it rises evenly with the trophies; above the highest row it ends a little above that row's notch. The player's
/// marker stands at its top, but never over a row's count: both stand over the bar, so where the top comes near a
/// count the marker steps just past it, below while the bar ends under the count's middle and above from there on.
/// </summary>
public sealed class TrophyRoadBar : View
{
    private const float BeyondLastRow = 100;

    /// <summary>Between the marker and a row's count that it steps past.</summary>
    private const float MarkerClearance = 8;

    public const float Width = 44;

    private static readonly ShapeStyle Reached = new(Theme.Button(ButtonColor.LightBlue).Fill, 999) { Gloss = 0.35f };

    private TrophyRoadPath _path = null!;
    private Node _trophyProgressBar = null!;
    private Node _trophyProgressBarHighest = null!;
    private TrophyCountMarker _marker = null!;

    /// <summary>The top end of the bar.</summary>
    public Node TrophyProgressBarTop { get; private set; } = null!;

    public void Attach(TrophyRoadPath path, TrophyCountMarker marker) => (_path, _marker) = (path, marker);

    public float SetupAndReturnHeight()
    {
        var trophies = Player.Trophies;
        var height = GetTrophyCountHeight(trophies.CurrentCount);
        _trophyProgressBar.Height(height);
        _marker.Show(trophies.CurrentCount, MarkerHeight(height));
        _trophyProgressBarHighest.Height(GetTrophyCountHeight(trophies.SeasonHighest));
        return height;
    }

    /// <summary>Height above the foot of the road, in the road's own units.</summary>
    public float GetTrophyCountHeight(int trophyCount)
    {
        var rows = _path.Rows;
        if (rows.Count == 0)
            return 0;
        var lower = rows.LastOrDefault(row => row.TrophyCount <= trophyCount) ?? rows[0];
        var upper = rows.FirstOrDefault(row => row.TrophyCount > trophyCount) ?? lower;
        if (upper == lower)
            return NotchHeight(lower) + (trophyCount >= lower.TrophyCount ? BeyondLastRow : 0);
        var share = (float)(trophyCount - lower.TrophyCount) / (upper.TrophyCount - lower.TrophyCount);
        return NotchHeight(lower) + (NotchHeight(upper) - NotchHeight(lower)) * Math.Clamp(share, 0, 1);
    }

    /// <summary>Where the marker's middle stands for a bar that ends at this height.</summary>
    public float MarkerHeight(float barHeight)
    {
        foreach (var row in _path.Rows)
        {
            var (bottom, top) = (HeightOf(row.Notch.Rect.WorldBounds.Min), HeightOf(row.Notch.Rect.WorldBounds.Max));
            var middle = (bottom + top) / 2;
            var reach = (top - bottom + TrophyCountMarker.Height) / 2 + MarkerClearance;
            if (Math.Abs(barHeight - middle) < reach)
                return barHeight < middle ? middle - reach : middle + reach;
        }
        return barHeight;
    }

    private float NotchHeight(TrophyRoadItem row) => HeightOf(row.Notch.Rect.WorldBounds.Center);

    /// <summary>
    /// Measured from the bar's own foot, where it and the marker stand: the road's rows begin higher, above the
    /// scrolled column's padding.
    /// </summary>
    private float HeightOf(Vector2 worldPoint) =>
        Node.ToLocal(worldPoint).Y - Node.ToLocal(Node.Rect.WorldBounds.Min).Y;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Panel(Theme.Pill with { Outline = Theme.Ink, OutlineWidth = 4 }).Width(Width).Dock(Anchor.Left),
                Ui.Panel(Reached).As(out _trophyProgressBarHighest).Faded(0.4f).Width(Width).At(Anchor.BottomLeft),
                Ui.Panel(Reached)
                    .As(out _trophyProgressBar)
                    .Width(Width)
                    .At(Anchor.BottomLeft)
                    .Holding(Ui.Stack().As(out var top).Size(Width, 1).At(Anchor.Top))
            )
            .Set(_ => TrophyProgressBarTop = top)
            .Width(Width);
}
