/*
 * Shows a product with its price and turns the player's click into the result of a task. Open
 * creates the completion source and hands out its task. Buy and Close both end in Settle, which
 * completes the source once and then forgets it.
 */
namespace Brimhold;

/// <summary>The stand-in store's checkout: it names the product and its price, and says that nothing is charged.</summary>
public sealed class StandInStorePopup : Popup
{
    private Label _product = null!;
    private Label _price = null!;
    private TaskCompletionSource<string?>? _purchase;

    /// <summary>Settles with a new purchase id on Buy, and with null on Cancel or when closed.</summary>
    public Task<string?> Open(string product, string price)
    {
        // An earlier purchase that is still waiting ends with null, so its caller is not left
        // waiting when the source is replaced.
        Settle(null);
        _purchase = new();
        _product.Text = product;
        _price.Text = price;
        OpenAsDialog();
        return _purchase.Task;
    }

    public override void Close()
    {
        base.Close();
        Settle(null);
    }

    protected override Node Layout() =>
        Ui.Dialog(
                "standin_store_title",
                onClose: Close,
                Ui.Icon("Shop", 160),
                Ui.Label("standin_store_description", TextStyle.Body),
                Ui.Panel(
                        Theme.Row,
                        Ui.Row(
                            Theme.Gap,
                            Ui.Label(out _product, TextStyle.Strong.Left).Grow().Named("Product"),
                            Ui.Label(out _price, TextStyle.Heading).Named("Price")
                        )
                    )
                    .Pad(Theme.Gap, Theme.SmallGap),
                Ui.Row(
                    Theme.Gap,
                    Ui.Button("general_cancel", ButtonColor.Red, Close).Named("Cancel").Grow(),
                    Ui.Button("standin_store_buy", ButtonColor.Green, Buy).Named("Buy").Grow()
                )
            )
            .Named("StandInStore");

    private void Buy()
    {
        // The id must be set before Close, which settles with null. By then the source has been
        // forgotten, so that second call has no effect.
        Settle(Guid.NewGuid().ToString("N"));
        Close();
    }

    private void Settle(string? purchaseId)
    {
        var purchase = _purchase;
        // Cleared before the result is set, because the waiting code may run inside TrySetResult
        // and call Open again. Clearing afterwards would then wipe out the new purchase.
        _purchase = null;
        purchase?.TrySetResult(purchaseId);
    }
}
