/*
 * Builds the menu's node tree, fills it once the scene starts, and shows one of four pages at a
 * time. A tap on a footer tab runs the action that Tab gave it, for most tabs SwitchMenu, which
 * flips the pages, stores ActiveMenuType, raises ActiveMenuTypeChanged and then tells the tabs to
 * redraw. OnStart sets up the header and the chat, selects the battle page and queues the popups
 * that are due. After that, OnFrame watches for the season's end and leaves for the splash screen.
 */
namespace Brimhold;

/// <summary>The main menu's scene: a header, one page at a time and the tabs that switch them.</summary>
public sealed partial class MainMenuManager : View, IMenuScene
{
    private const float PopupDelay = 0.5f;
    private static readonly TimeSpan SeasonEndGrace = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Filled by Tab while Layout runs, so SwitchMenu reaches the tabs only once the tree is built.
    /// </summary>
    private readonly List<MainMenuTab> _tabs = [];
    private Header _header = null!;
    private BattleTab _battleTab = null!;
    private GearTab _gearTab = null!;
    private ShopTab _shopTab = null!;
    private ClansTab _clansTab = null!;
    private Node _footer = null!;
    private Node _clickBlocker = null!;

    public event Action? MainMenuLoaded;
    public event Action? ActiveMenuTypeChanged;

    public MainMenuType ActiveMenuType { get; private set; }
    public GearTab GearTab => _gearTab;
    public ShopTab ShopTab => _shopTab;
    public ClansTab ClansTab => _clansTab;
    public Header Header => _header;

    /// <summary>The tabs along the bottom, which a screen of its own may hide.</summary>
    public Node Footer => _footer;
    public MainMenuParticleSystems ParticleSystems { get; private set; } = null!;

    public void SwitchMenu(MainMenuType type)
    {
        // A tap on the tab already shown ends here and raises no event. The first call passes
        // because ActiveMenuType starts as None, and it has to: Layout leaves all four pages
        // hidden.
        if (type == ActiveMenuType)
            return;
        _battleTab.Node.Active = type == MainMenuType.Battle;
        _gearTab.Node.Active = type == MainMenuType.Gear;
        _shopTab.Node.Active = type == MainMenuType.Shop;
        _clansTab.Node.Active = type == MainMenuType.Clans;
        ActiveMenuType = type;
        CatLogger.Log(LogCategory.Scene, $"Menu Shown: {type}");
        // Raised after the pages and ActiveMenuType have changed, so a handler that reads either
        // sees the new state. The tabs have not yet started their animation at this point.
        ActiveMenuTypeChanged?.Invoke();
        foreach (var tab in _tabs)
            tab.TabSwitched(type);
    }

    /// <summary>
    /// The order of the arguments matters, as they run from first to last: the particle systems
    /// take _header, which the child before them assigns. Events has no page here, so its tab gets
    /// an action of its own; SwitchMenu with that type would hide all four pages.
    /// </summary>
    protected override Node Layout() =>
        Ui.Canvas(
                Ui.Backdrop(),
                Ui.Stack(
                        Ui.Child(out _battleTab).Hidden(),
                        Ui.Child(out _gearTab).Hidden(),
                        Ui.Child(out _shopTab).Hidden()
                    )
                    .Named("Body")
                    .Margin(top: Header.Height, bottom: MainMenuTab.Height),
                // It hides the header, and leaves the footer to its views.
                Ui.Child(out _clansTab).Hidden(),
                Ui.Child(out _header).Dock(Anchor.Top),
                Ui.Panel(
                        Theme.Bar,
                        Ui.Row(
                                0,
                                Tab(MainMenuType.Shop, "Shop")
                                    .Holding(ShopFooterTab.Badge().Margin(top: 26, right: 36)),
                                Tab(MainMenuType.Gear, "Cards")
                                    .Holding(CardsBadge.Of(() => Player.AllCards).Margin(top: 26, right: 36)),
                                Tab(MainMenuType.Battle, "Swords"),
                                Tab(MainMenuType.Events, "Events", Upcoming.Events),
                                Tab(MainMenuType.Clans, "Clan")
                            )
                            .MaxWidth(MainMenuTab.WidestRow)
                    )
                    .Named("Tabs")
                    .As(out _footer)
                    .Height(MainMenuTab.Height)
                    .Dock(Anchor.Bottom),
                (ParticleSystems = new MainMenuParticleSystems(_header)).Node,
                Ui.Stack().Named("ClickBlocker").As(out _clickBlocker).Fill().Shield().Hidden()
            )
            .DrawnAt(Layer.Menu)
            .With(ClanWelcomeScreen.OnEveryJoin());

    protected override void OnStart()
    {
        // A match's gold has been taken off the counter silently since the header was first drawn.
        _header.Setup();
        // Before the clans channel can bring an entry of the chat.
        _clansTab.ContentActive.ChatTab.Content.InitHandler();
        // Handlers run before the first SwitchMenu, so they still find ActiveMenuType at None and
        // no page shown.
        MainMenuLoaded?.Invoke();
        SwitchMenu(MainMenuType.Battle);
        PopupManager.GetPopup<AdChestProgressPopup>().Setup();
        StorePurchases.DeliverPending();

        // The checks are independent, so one start can queue several popups. They must come before
        // OpenPendingPopups, the last step of this method.
        if (GameData.All.CanUpdate)
            Queue(() => PopupManager.Open<NewVersionPopup>());
        if (NewSeasonPopup.IsDue)
            Queue(() => PopupManager.GetPopup<NewSeasonPopup>().Open());
        if (SceneSwap.PreviousScene == nameof(Scene.SplashScreen))
            QueueNameChoice();

        PopupManager.Current.OpenPendingPopups();
    }

    protected override void OnFrame()
    {
        // With ten seconds of grace, a season that ends at 12:00:00 is left just after 12:00:10 by
        // the server's clock. The condition stays true on the following frames, so IsSwapping
        // keeps the swap from being asked for again while it runs.
        if (GameData.Season.EndDate < ServerClock.UtcNow - SeasonEndGrace && !SharedAssets.SceneSwap.IsSwapping)
            SharedAssets.SceneSwap.GoToSplashScreen();
    }

    protected override void OnFixedStep() => ThreadManager.Execute();

    private static void Queue(Action openPopup) => PopupManager.AddPendingPopup(openPopup, PopupDelay);

    private static void QueueNameChoice()
    {
        if (!Player.Variables.ClaimedFreeUsername)
            Queue(() => PopupManager.GetPopup<NewUserPopup>().Open());
    }

    private Node Tab(MainMenuType type, string icon, Action? instead = null)
    {
        var tab = new MainMenuTab(type, icon, instead ?? (() => SwitchMenu(type)));
        _tabs.Add(tab);
        return tab.Node;
    }
}
