/*
 * Shows an avatar with its name and ruby price on a shop tile; Setup must come first, as the price
 * and the purchase both go by the AvatarData it stores.
 */
namespace Brimhold;

/// <summary>An avatar that the shop sells for rubies. It is bought through the ruby purchase confirmation.</summary>
public sealed class ShopAvatar : View
{
    private Avatar _avatar = null!;
    private Label _name = null!;
    private Label _rubyCost = null!;

    public AvatarData? AvatarData { get; private set; }

    /// <summary>
    /// Looked up at each read; an id with no listed cost gives 0.
    /// </summary>
    public int RubyCost => GameData.Shop.AvatarCosts.GetValueOrDefault(AvatarData?.Id ?? "");

    public void Setup(string avatarId)
    {
        _ = Node;
        _avatar.Setup(avatarId, null);
        // Taken from the Avatar, so an unknown id becomes the blank one, and set before RubyCost
        // is read below.
        AvatarData = _avatar.AvatarData;
        _name.Text = AvatarData?.LocalizedName ?? "";
        _rubyCost.Text = $"{RubyCost}";
    }

    public void Clicked()
    {
        if (AvatarData is { } avatar)
            CosmeticOffer.Buy(
                RubyCost,
                "info_cannot_afford_avatar",
                () => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().OpenAvatarPurchase(avatar.Id, RubyCost)
            );
    }

    protected override Node Layout() => CosmeticOffer.Tile(Ui.Child(out _avatar), out _name, out _rubyCost, Clicked);
}
