namespace Brimhold;

/// <summary>A stop of the trophy road, a stadium or a league: its picture, number and name, dark until it is reached.</summary>
public abstract class TrophyRoadStopItem : TrophyRoadItem
{
    private Image _picture = null!;
    private Label _trophyCount = null!;
    private Label _name = null!;
    private Label _number = null!;
    private Node _countPill = null!;
    private Node _container = null!;

    public override Node Notch => _countPill;

    protected void SetupStop(TrophyRoadStadium stop, ShapeStyle container)
    {
        TrophyCount = stop.TrophyCount;
        _trophyCount.Text = $"{stop.TrophyCount}";
        _container.Get<Shape>().Style = container;
        _picture.Sprite = TrophyRoadAssets.GetStop(stop.StadiumIndex);
        _name.Text = Localization.TrophyRoad.GetName(stop.StadiumIndex);
        _number.Text = Localization.TrophyRoad.GetNumber(stop.StadiumIndex);
        _container.Tint = Player.Trophies.SeasonHighest < stop.TrophyCount ? Dark : Color.White;
    }

    /// <summary>The stop's panel right of the bar, with whatever it shows below its title, and its count over the bar.</summary>
    protected Node StopLayout(float pictureSize, params ReadOnlySpan<Node> below) =>
        Ui.Stack(
            Ui.Column(
                    Theme.SmallGap,
                    [
                        Ui.Row(
                            Theme.Gap,
                            Ui.Image(out _picture).Size(pictureSize),
                            Ui.Column(
                                    0,
                                    Ui.Label(out _number, TextStyle.Caption.Left),
                                    Ui.Label(out _name, TextStyle.Title.Sized(TextSize.Title).Left)
                                )
                                .Grow()
                        ),
                        .. below,
                    ]
                )
                .On(TrophyRoadPath.Container(dark: true))
                .As(out _container)
                .Pad(30, 26)
                .Margin(left: TrophyRoadPath.RowIndent, right: 30, top: 12, bottom: 12),
            CountPill(out _trophyCount).As(out _countPill).At(Anchor.BottomLeft, TrophyRoadPath.PillLeft, 24)
        );
}
