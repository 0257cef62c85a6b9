namespace Brimhold;

/// <summary>The shop's footer tab: the main shop and the special deals.</summary>
public sealed partial class ShopTab : View
{
    /// <summary>Rebuilds the shop tab when it is shown, after a purchase.</summary>
    public static void ReloadShown() => Stage.Scene.FindBelow<ShopTab>()?.Reload();

    public void Reload() { }

    protected override Node Layout() => Ui.Stack();
}
