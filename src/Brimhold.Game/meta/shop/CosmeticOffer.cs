namespace Brimhold;

/// <summary>What the shop's avatar and emote offers share: a shop tile with a name and a ruby price, and the checks.</summary>
public static class CosmeticOffer
{
    /// <summary>The tile with its name above and its price below; a tap anywhere on it is <paramref name="clicked"/>.</summary>
    public static Node Tile(Node picture, out Label name, out Label rubyCost, Action clicked) =>
        ShopTiles.Of(
            clicked,
            Ui.Label(out name, TextStyle.Strong.Sized(TextSize.Compact)).Named("Name"),
            Ui.Stack(picture.Size(200)).Grow(),
            ShopTiles.Price("Ruby", out rubyCost)
        );

    /// <summary>The confirmation opens only for what the player can pay for.</summary>
    public static void Buy(int rubyCost, string cannotAffordKey, Action confirm)
    {
        if (Player.Shop.RubyCount < rubyCost)
            PopupManager.OopsPopup(Localization.Get(cannotAffordKey));
        else
            confirm();
    }

    /// <summary>
    /// Shows the offers that are not owned, each on the next tile, and hides what is left. A hidden tile, or the
    /// section hidden when nothing is left to sell, comes back only with the next menu.
    /// </summary>
    public static void Fill<T>(
        Node section,
        IReadOnlyList<T> tiles,
        List<string> options,
        Func<string, bool> owned,
        Action<T, string> setup
    )
        where T : View
    {
        var offered = options.Where(id => !string.IsNullOrEmpty(id) && !owned(id)).ToList();
        if (offered.Count == 0)
        {
            section.Active = false;
            return;
        }
        for (var index = 0; index < tiles.Count; index++)
        {
            if (index < options.Count && !string.IsNullOrEmpty(options[index]) && !owned(options[index]))
                setup(tiles[index], options[index]);
            else
                tiles[index].Node.Active = false;
        }
    }
}
