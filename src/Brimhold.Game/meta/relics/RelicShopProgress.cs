/*
 * Places the relic balance and two milestone items on one scale whose full length is the second
 * item's cost. Setup runs when the account's relics change: it picks the milestones, fills the
 * bar, moves the first marker to its share of the length, and then positions the balance label
 * from the resulting fill. The second marker never moves, because its cost is the end of the
 * scale.
 */
namespace Brimhold;

/// <summary>The relic balance on a bar between the two next items worth saving for, with their pictures.</summary>
public sealed class RelicShopProgress : View
{
    /// <summary>
    /// Shared by the bar, the layer of the first marker and the place of the second marker. They
    /// must keep the same margin, or the markers no longer line up with the costs on the bar.
    /// </summary>
    private const float BarMargin = 60;

    private ProgressBar _progressBar = null!;
    private Label _relicCount = null!;
    private Node _milestoneMarker1 = null!;
    private Image _milestoneMarker1Image = null!;
    private Image _milestoneMarker2Image = null!;
    private Label _milestoneMarker1Cost = null!;
    private Label _milestoneMarker2Cost = null!;

    public void Setup()
    {
        var items = GameData.RelicShop.Items;
        // Two milestones need two items, so with fewer the whole view is hidden and nothing is
        // computed.
        if (items.Count < 2)
        {
            Node.Active = false;
            return;
        }
        var balance = Player.COOPData.RelicCount;
        var (first, second) = (RelicShopMilestones.First(items, balance), RelicShopMilestones.Second(items, balance));
        _progressBar.Setup(
            new()
            {
                Color = ProgressBar.Color.Yellow,
                Value = balance,
                TargetValue = second.RelicCost,
                ShowText = false,
            }
        );
        // Has to follow the bar's Setup, because the label's place is read from the bar's new
        // FillWidth.
        SetupRelicCount();
        // The cast avoids integer division, which would give 0 for any first cost below the
        // second: 30 of 120 gives 0.25, a quarter along the bar. A second cost of 0 gives 0
        // instead of a division by zero.
        var share = second.RelicCost > 0 ? (float)first.RelicCost / second.RelicCost : 0;
        // Both anchor corners are the same point, so the marker keeps its own size and sits at
        // that share of the layer's width, halfway up.
        _milestoneMarker1.Rect.Anchors = new Bounds(new Vector2(share, 0.5f), new Vector2(share, 0.5f));
        (_milestoneMarker1Image.Sprite, _milestoneMarker1Cost.Text) = (ArtOf(first), $"{first.RelicCost}");
        (_milestoneMarker2Image.Sprite, _milestoneMarker2Cost.Text) = (ArtOf(second), $"{second.RelicCost}");
    }

    /// <summary>
    /// The balance rides on the bar: right of the relic while the fill is short, inside the fill's end once it is long,
    /// and just past its end in between.
    /// </summary>
    public void SetupRelicCount()
    {
        _relicCount.Text = $"{Player.COOPData.RelicCount}";
        var fill = _progressBar.FillWidth;
        // A fill of 60 puts the label's left edge at 110, a fill of 150 puts it at 175, and a fill
        // of 300 puts its right edge at 275. The first limit joins smoothly, since 85 + 25 is 110.
        var (pivot, x) =
            fill < 85 ? (Anchor.Left, 110f)
            : fill >= 210 ? (Anchor.Right, fill - 25)
            : (Anchor.Left, fill + 25);
        _relicCount.Node.At(Anchor.Left, x).Pivot(pivot);
    }

    /// <summary>
    /// A chest type takes precedence over the keyword; an item without either known keyword gets
    /// the bag of gold.
    /// </summary>
    public static Sprite? ArtOf(RelicShopItem item) =>
        item.Reward.ChestType != ChestType.None
            ? ChestAssets.GetChestSpriteByType(item.Reward.ChestType, ChestPieceType.NoPadding)
            : item.Keyword switch
            {
                "Pot" => CurrencyAssets.PotOfGold,
                "Chest" => CurrencyAssets.ChestOfGold,
                _ => CurrencyAssets.BagOfGold,
            };

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Child(out _progressBar).Height(64).Margin(left: BarMargin, right: BarMargin),
                Ui.Icon("Relic", 96).CenteredAt(Anchor.Left, 50),
                Ui.Stack(
                        Marker(out _milestoneMarker1Image, out _milestoneMarker1Cost)
                            .As(out _milestoneMarker1)
                            .CenteredAt(Anchor.Center)
                    )
                    .Fill()
                    .Margin(left: BarMargin, right: BarMargin),
                Marker(out _milestoneMarker2Image, out _milestoneMarker2Cost).CenteredAt(Anchor.Right, -BarMargin),
                // Measured from where the fill begins, and drawn over the markers.
                Ui.Stack(Ui.Label(out _relicCount, TextStyle.Heading.Sized(TextSize.Body)).Named("RelicCount"))
                    .Fill()
                    .Margin(left: BarMargin + ProgressBar.Inset, right: BarMargin + ProgressBar.Inset)
            )
            .Height(200)
            .With(new AccountWatcher(Setup, AccountEvent.Relics));

    private static Node Marker(out Image image, out Label cost) =>
        Ui.Column(0, Ui.Image(out image).Size(110), Ui.Label(out cost, TextStyle.Small.Sized(TextSize.Body)))
            .Width(160);
}
