using System.Collections;

namespace Brimhold;

/// <summary>
/// The shop's footer tab: the main shop (daily deals, chests, doublers, subscriptions, rubies and gold) and the special
/// deals. Each showing starts on the main shop, but for a jump to its gold or rubies.
/// </summary>
public sealed partial class ShopTab : View
{
    /// <summary>How far above the top of the view a page's first section comes to rest.</summary>
    private const float ScrollRaise = 5;

    private bool _scrolling;

    public ShopTabType CurrentTab { get; private set; }

    /// <summary>Rebuilds the shop tab when it is shown, after a purchase.</summary>
    public static void ReloadShown() => Stage.Scene.FindBelow<ShopTab>()?.Reload();

    /// <summary>Redraws the daily deals when the shop tab is shown, after an advert has refreshed them.</summary>
    public static void ReloadDailyDealsShown() => Stage.Scene.FindBelow<ShopTab>()?.ReloadDailyDeals();

    public void SwitchTabs(ShopTabType tab)
    {
        if (tab != CurrentTab)
            Show(tab);
    }

    public void SwitchToMainTab() => SwitchTabs(ShopTabType.Main);

    public void SwitchToSpecialDealsTab() => SwitchTabs(ShopTabType.SpecialDeals);

    /// <summary>Rebuilds every section as when first shown, on the same page and at the same place.</summary>
    public void Reload()
    {
        if (!Node.IsActiveInTree)
            return;
        var (position, tab) = (_scrollRect.Position, CurrentTab);
        Node.Active = false;
        _scrolling = true;
        Node.Active = true;
        _scrolling = false;
        if (CurrentTab != tab)
            SwitchTabs(tab);
        StartRoutine(WaitUtils.OnNextFrame(() => _scrollRect.Position = position));
    }

    public void ReloadDailyDeals()
    {
        if (!_shopDailyDeals.Node.IsActiveInTree)
            return;
        _shopDailyDeals.Node.Active = false;
        _shopDailyDeals.Node.Active = true;
    }

    public void ScrollToGold() => Jump(0);

    public void ScrollToRubies() => Jump(0.1f);

    protected override void OnEnabled()
    {
        Player.UserDataRefreshed += ReloadDailyDeals;
        // Shown again, it starts at the top of the main page even when that page was already the one shown.
        if (!_scrolling)
            Show(ShopTabType.Main);
    }

    protected override void OnDisabled() => Player.UserDataRefreshed -= ReloadDailyDeals;

    private void Jump(float position)
    {
        _scrolling = true;
        MainMenuAssets.MainMenuManager?.SwitchMenu(MainMenuType.Shop);
        _scrollRect.Position = position;
        _scrolling = false;
    }

    private void Show(ShopTabType tab)
    {
        CurrentTab = tab;
        _mainTab.Active = tab == ShopTabType.Main;
        _specialDealsTab.Active = tab == ShopTabType.SpecialDeals;
        _mainShopButton.ShowAsTab(tab == ShopTabType.Main);
        _specialDealsButton.ShowAsTab(tab == ShopTabType.SpecialDeals);
        StartRoutine(WaitUtils.HideForOneFrame(Node, Scroll));
    }

    private void Scroll()
    {
        var target = CurrentTab == ShopTabType.SpecialDeals ? _seasonOffersRect : _dailyDealsRect;
        var bounds = target.Rect.WorldBounds;
        _scrollRect.ScrollTo(new Vector2(bounds.Min.X, bounds.Max.Y + ScrollRaise));
        CatLogger.Log(LogCategory.Scene, $"Shop Shown: {CurrentTab}");
    }
}
