/*
 * Sells relic rewards in a dialog that switches between two views built together in Layout: a row
 * with the two kinds, and a column of item options with a Back button. Opening or going back shows
 * the kinds; clicking a kind calls ShowOptions, which swaps the views and sets up the same option
 * widgets again for gold or chests. The switch only toggles nodes that Layout has assigned, so
 * Layout must have run before any of the public methods.
 */
namespace Brimhold;

/// <summary>
/// Gold and chests for the relics that COOP matches earn: first the two kinds, then the items of one, with the bar of
/// the next items worth saving for. It always opens on the kinds.
/// </summary>
public sealed class RelicShopPopup : Popup
{
    private const int OptionCount = 3;

    /// <summary>
    /// Created once, with indexes 0 to 2, and placed in the tree by Layout. ShowOptions fills the
    /// same three again for either kind, so whatever an option shows must be fully replaced by its
    /// Setup.
    /// </summary>
    private readonly RelicShopOption[] _relicShopOptions =
    [
        .. Enumerable.Range(0, OptionCount).Select(index => new RelicShopOption(index)),
    ];
    private Node _categoriesObj = null!;
    private Node _optionsObj = null!;
    private Node _footerOptions = null!;
    private Label _optionsHeaderTitle = null!;
    private Label _title = null!;

    public void Open()
    {
        // Resets the view before the popup appears, since the last visit may have ended on the
        // options.
        ShowCategories();
        Open(hasOverlay: true, closeOnOverlayClick: true);
    }

    public void ShowCategories()
    {
        _categoriesObj.Active = true;
        (_optionsObj.Active, _footerOptions.Active) = (false, false);
        _title.Text = Localization.Get("main_menu_relic_shop");
    }

    public void ShowOptions(bool isGold)
    {
        // The three nodes change together: if the kinds stayed active, both views would stand in
        // the dialog at once.
        _categoriesObj.Active = false;
        (_optionsObj.Active, _footerOptions.Active) = (true, true);
        _optionsHeaderTitle.Text = Localization.Get(isGold ? "general_gold" : "general_chests");
        foreach (var option in _relicShopOptions)
            option.Setup(isGold);
    }

    public void BackClicked() => ShowCategories();

    protected override Node Layout() =>
        Ui.Dialog(
                out _title,
                Close,
                Ui.Label("popup_relic_shop_description", TextStyle.Note),
                Ui.Child(out RelicShopProgress _),
                Ui.Row(
                        Theme.Gap,
                        Category("Gold", "general_gold", CurrencyAssets.ChestOfGold, isGold: true),
                        Category(
                            "Chests",
                            "general_chests",
                            ChestAssets.GetChestSpriteByType(ChestType.RelicGolden),
                            isGold: false
                        )
                    )
                    .As(out _categoriesObj),
                Ui.Column(
                        Theme.Gap,
                        Ui.Label(out _optionsHeaderTitle, TextStyle.Heading.Colored(Theme.Slate)),
                        Ui.Row(
                            Theme.SmallGap,
                            [.. _relicShopOptions.Select((option, index) => option.Node.Named($"Option{index}"))]
                        )
                    )
                    .As(out _optionsObj)
                    .Hidden(),
                Ui.Button("general_back", ButtonColor.Blue, BackClicked).As(out _footerOptions).Named("Back").Hidden()
            )
            .Named("RelicShop");

    /// <summary>
    /// The flag passed here picks the button colour and is captured by the click handler, so it
    /// also decides which items ShowOptions loads.
    /// </summary>
    private Node Category(string name, string key, Sprite? picture, bool isGold) =>
        Ui.Column(Theme.SmallGap, new Node().With(new Image(picture)).Size(260), Ui.Label(key, TextStyle.Heading))
            .On(Theme.Button(isGold ? ButtonColor.Yellow : ButtonColor.Blue))
            .Pad(20, 30)
            .Named(name)
            .Grow()
            .OnClick(() => ShowOptions(isGold));
}
