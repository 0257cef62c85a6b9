namespace Brimhold;

/// <summary>What the shop's avatar and emote offers share: a tile over its ruby price, and the balance check.</summary>
public static class CosmeticOffer
{
    /// <summary>The tile with its price below; a tap anywhere on it is <paramref name="clicked"/>.</summary>
    public static Node Tile(Node picture, out Label rubyCost, Action clicked) =>
        Ui.Column(
                Theme.SmallGap,
                picture.Size(180),
                Ui.Row(8, Ui.Icon("Ruby", 48), Ui.Label(out rubyCost, TextStyle.Strong.Sized(TextSize.Large)))
            )
            .On(Theme.Row)
            .Pad(Theme.SmallGap, 12)
            .OnClick(clicked);

    /// <summary>The confirmation opens only for what the player can pay for.</summary>
    public static void Buy(int rubyCost, string cannotAffordKey, Action confirm)
    {
        if (Player.Shop.RubyCount < rubyCost)
            PopupManager.OopsPopup(Localization.Get(cannotAffordKey));
        else
            confirm();
    }
}
