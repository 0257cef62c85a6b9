namespace Brimhold;

/// <summary>The parts that every tile of the shop is made of: sections with a title, tiles, and price pills.</summary>
public static class ShopTiles
{
    public static readonly ShapeStyle Tile = Theme.Outlined(Color.Rgb(0x3B3190), 36) with
    {
        FillBottom = Color.Rgb(0x2A2270),
    };

    public static readonly ShapeStyle Claimed = Theme.Outlined(Color.Rgb(0x2A2458), 36);

    public static Node Section(string titleKey, params ReadOnlySpan<Node> content) =>
        Ui.Column(Theme.SmallGap, [Ui.Label(titleKey, TextStyle.Title.Left).Named("Title"), .. content]);

    /// <summary>A tile that holds its parts from the top down, and runs the action when tapped.</summary>
    public static Node Of(Action onClick, params ReadOnlySpan<Node> parts) =>
        Ui.Panel(Tile, Ui.Column(Theme.SmallGap, parts).Fill().Pad(Theme.SmallGap, Theme.SmallGap)).OnClick(onClick);

    /// <summary>A currency's icon beside an amount, on a dark pill.</summary>
    public static Node Price(string icon, out Label amount)
    {
        var price = Price(out var image, out amount);
        image.Sprite = Sprite.Named($"icons/{icon}");
        return price;
    }

    /// <summary>A pill whose currency is chosen later.</summary>
    public static Node Price(out Image icon, out Label amount) =>
        Ui.Panel(
                Theme.Pill,
                Ui.Row(12, Ui.Image(out icon).Size(60), Ui.Label(out amount, TextStyle.Heading)).Pad(Theme.SmallGap, 6)
            )
            .Named("Price");

    /// <summary>A real-money price on a green pill.</summary>
    public static Node MoneyPrice(out Label amount) =>
        Ui.Panel(Theme.Button(ButtonColor.Green), Ui.Label(out amount, TextStyle.Heading).Pad(Theme.SmallGap, 6))
            .Named("Price");

    /// <summary>The name at the top of a tile, on two lines where it needs them.</summary>
    public static TextStyle Name => TextStyle.Strong.Sized(TextSize.Small).Colored(Theme.Paper).Wrapped;
}
