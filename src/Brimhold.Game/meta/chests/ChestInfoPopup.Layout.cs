/*
 * Declares the controls of the chest dialog and lays them out. The out arguments in Layout, Header
 * and PurchaseButton hand the controls to fields, which the code that opens a chest then fills or
 * hides. The rewards grid starts empty: ShowCells adds cells to it and picks its column count for
 * the chest at hand.
 */
namespace Brimhold;

public sealed partial class ChestInfoPopup
{
    private static readonly Vector2 Cell = new(220, 300);

    /// <summary>
    /// Kept from one chest to the next and not trimmed, so it is as long as the largest chest shown
    /// so far. Its order is the order of the nodes in the grid.
    /// </summary>
    private readonly List<ChestRewardItem> _rewards = [];
    /// <summary>
    /// This field and those below it are assigned while the layout is built, so none can be used
    /// before Layout has run.
    /// </summary>
    private Image _chestImage = null!;
    private Label _chestName = null!;
    private Label _stadiumNumber = null!;
    private ProgressBar _adChestProgressBar = null!;
    private Label _topInfo = null!;
    private Node _header = null!;
    private Node _rewardsGrid = null!;
    private Node _info = null!;
    private Label _infoText = null!;
    private Node _purchaseButton = null!;
    private Node _purchaseButtonGold = null!;
    private Node _purchaseButtonRubies = null!;
    private Node _purchaseButtonRelics = null!;
    private Label _purchaseGoldCost = null!;
    private Label _purchaseRubyCost = null!;
    private Label _purchaseRelicCost = null!;

    protected override Node Layout() =>
        Ui.Dialog(
                out _chestName,
                onClose: Close,
                Header(),
                Ui.Label(out _topInfo, TextStyle.Strong).Named("TopInfo"),
                Ui.Grid(3, Cell, Theme.SmallGap).As(out _rewardsGrid).Named("Rewards"),
                Ui.Panel(Theme.Row, Ui.Label(out _infoText, TextStyle.Body))
                    .Pad(Theme.Gap, Theme.SmallGap)
                    .As(out _info)
                    .Named("Info"),
                Ui.Stack(
                        PurchaseButton("Gold", ButtonColor.Green, out _purchaseButtonGold, out _purchaseGoldCost),
                        PurchaseButton("Ruby", ButtonColor.Green, out _purchaseButtonRubies, out _purchaseRubyCost),
                        PurchaseButton("Relic", ButtonColor.Green, out _purchaseButtonRelics, out _purchaseRelicCost)
                    )
                    .As(out _purchaseButton)
                    .Named("Purchase")
            )
            .Named("ChestInfo");

    private Node Header() =>
        Ui.Row(
                Theme.Gap,
                Ui.Image(out _chestImage).Size(220),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Label(out _stadiumNumber, TextStyle.Strong).Named("Stadium"),
                        Ui.Child(out _adChestProgressBar).Height(64).Named("AdChestProgress")
                    )
                    .Grow()
            )
            .As(out _header);

    /// <summary>
    /// The currency sets the icon and the node's name but not what is bought: the buttons share one
    /// click handler, which goes by the purchase kept at opening.
    /// </summary>
    private Node PurchaseButton(string currency, ButtonColor color, out Node button, out Label cost) =>
        Ui.Button(color, OnPurchaseButtonClick, Ui.Icon(currency, 64), Ui.Label(out cost, TextStyle.Heading))
            .Named($"Purchase{currency}")
            .As(out button)
            .Width(440);

    /// <summary>Two columns for exactly four cells, else three. Cells are made as a chest needs them.</summary>
    private void ShowCells(List<ChestRewardItem.Options> cells)
    {
        // Makes up the shortfall only: with 3 cells kept and 5 needed it adds two, with 5 kept and
        // 3 needed it adds none.
        while (_rewards.Count < cells.Count)
        {
            var cell = new ChestRewardItem();
            _rewards.Add(cell);
            _rewardsGrid.Add(cell.Node);
        }
        foreach (var (index, cell) in _rewards.Index())
        {
            // Surplus cells are hidden and keep their old contents; the second check stops them
            // from reading past the end of the list.
            cell.Node.Active = index < cells.Count;
            if (index < cells.Count)
                cell.Setup(cells[index]);
        }
        // Set on each call, since the last chest may have left another column count: 4 cells give
        // two rows of two, 5 give a row of three and one of two.
        _rewardsGrid.Arranged(
            new LastRowAlignedGridLayout(Cell, new Vector2(Theme.SmallGap)) { Columns = cells.Count == 4 ? 2 : 3 }
        );
    }
}
