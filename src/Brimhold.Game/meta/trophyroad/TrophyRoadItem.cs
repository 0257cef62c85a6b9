namespace Brimhold;

/// <summary>A row of the trophy road: where it stands on the road, and the notch that marks it on the bar.</summary>
public abstract class TrophyRoadItem : View
{
    /// <summary>Rows that the season's best has not reached yet are drawn in the dark.</summary>
    protected static readonly Color Dark = Color.Rgb(0x6E6A8A);

    public int TrophyCount { get; protected set; }

    /// <summary>The point of the row that the bar passes at its trophy count.</summary>
    public abstract Node Notch { get; }

    /// <summary>The trophy count beside the bar, where the row begins.</summary>
    protected static Node CountPill(out Label count) =>
        Ui.Row(6, Ui.Icon("Trophy", 44), Ui.Label(out count, TextStyle.Small.Sized(TextSize.Body)))
            .On(Theme.Pill with { Outline = Theme.Ink, OutlineWidth = 4 })
            .Pad(18, 0)
            .Height(64);
}
