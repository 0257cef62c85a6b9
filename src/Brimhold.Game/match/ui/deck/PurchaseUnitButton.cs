namespace Brimhold;

/// <summary>The button that buys the next hero.</summary>
public sealed class PurchaseUnitButton : View
{
    public Stackabool ForceDisable { get; } = new();
    public Stackabool ForceClickDisable { get; } = new();

    protected override Node Layout() => Ui.Stack();
}
