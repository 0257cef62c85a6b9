/*
 * Scripts a guided tour that drives the real main menu: the trophy road, the gear tab with two
 * level-ups of one card, the shop, the season pass, and back to the battle page. A step's setup
 * action opens, frames or presses something, and its update action waits for a tap or for a popup
 * to close. Menu state carries over from step to step, as a popup opened by one is closed by a
 * later one, so steps depend on their order. Targets are looked up when a step is set up, by node
 * path or through the popup and menu accessors. The last step has no wait and tells the manager
 * that the tour is finished.
 */
using static Brimhold.ArrowDirection;

namespace Brimhold;

public static partial class MainMenuTutorial
{
    private static readonly Vector2 TabSize = new(220, 300);
    private static readonly Vector2 CloseButtonSize = new(257, 278);
    private static readonly Vector2 LevelUpButtonSize = new(337, 181);
    /// <summary>
    /// Shared by the two steps that frame the button, one before each level-up, so both follow a
    /// change of the popup's node names here.
    /// </summary>
    private const string LevelUpButton = "CardInfoContainer/Footer/Buttons/LevelUpButton";

    /// <summary>
    /// Read anew at each use instead of being kept, and throws when there is no main menu, so a
    /// step run elsewhere fails at its first use of it.
    /// </summary>
    private static MainMenuManager Menu =>
        MainMenuAssets.MainMenuManager ?? throw new InvalidOperationException("The tour runs in the main menu.");

    private static TrophyRoadPopup TrophyRoad => PopupManager.GetPopup<TrophyRoadPopup>();
    private static SeasonPassPopup SeasonPass => PopupManager.GetPopup<SeasonPassPopup>();
    private static CardInfoPopup CardInfo => PopupManager.GetPopup<CardInfoPopup>();
    /// <summary>
    /// This node and the next are what the textless steps watch: a step that collects or levels up
    /// moves on through the closing of the result popup, not through a tap of its own.
    /// </summary>
    private static Node SingleReward => PopupManager.GetPopup<SingleRewardPopup>().Node;
    private static Node CardUpgrade => PopupManager.GetPopup<CardUpgradePopup>().Node;

    /// <summary>The tour collects the first milestone, even if it was collected before: the backend then refuses.</summary>
    private static TrophyRoadMilestoneItem? LowestMilestone =>
        TrophyRoad.Path.Milestones.OrderBy(row => row.Milestone.TrophyCount).FirstOrDefault();

    /// <summary>The tile of the card that the tour levels up, among the cards that the player owns.</summary>
    private static GearCard? CrusaderCard =>
        Menu.GearTab.DeckPage.CardCollections.OwnedCollection.GearCards.FirstOrDefault(tile =>
            tile.Card?.CardId == CardId.Crusader
        );

    /// <summary>
    /// Looks the node up by path at the moment of the call, so whatever holds it must already be
    /// there; steps that have just opened or switched something therefore call this a frame later.
    /// </summary>
    private static void Highlight(string path, Vector2 size, Vector2 offset) =>
        Manager.ShowHighlight(FindObject(path), size, offset);

    /// <summary>
    /// Only builds the list: the actions are lambdas, so no popup is opened and no node is searched
    /// for until a step runs. A step that performs an action, such as collecting or levelling up,
    /// comes right after the one that frames its button, so the tap that ends the framing step
    /// appears to press it.
    /// </summary>
    private static IReadOnlyList<MainMenuTutorialStep> BuildSteps() =>
        [
            new("tutorial_mm_step_start") { UpdateAction = WaitThenContinueOnTap },
            new("tutorial_mm_step_trophy-road-1")
            {
                ArrowDirection = Left,
                SetupAction = () => Highlight("TopRow/StadiumProgress", new(380, 442), new(0, 5)),
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_mm_step_trophy-road-2")
            {
                ArrowDirection = Down,
                TextOffset = new(0, -400),
                SetupAction = () =>
                {
                    // Stays open through the collecting step and the one that frames its close
                    // button; the gear step after them closes it.
                    TrophyRoad.Open();
                    // The milestone is looked up inside the callback, one frame after the popup
                    // opens, and not while it is opening.
                    ExecuteOnNextFrame(() =>
                        Manager.ShowHighlight(
                            LowestMilestone?.Box,
                            new(662, TrophyRoadMilestoneItem.RowHeight),
                            TrophyRoadMilestoneItem.HighlightOffset
                        )
                    );
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            new("")
            {
                SetupAction = () => LowestMilestone?.Collect(),
                UpdateAction = () => WaitForObjectToClose(SingleReward),
            },
            new("tutorial_mm_step_trophy-road-3")
            {
                ArrowDirection = Down,
                SetupAction = () => Highlight("TrophyRoad/Footer/FooterCloseButton", CloseButtonSize, new(0, 25)),
                UpdateAction = () => WaitThenContinueOnTap(0),
            },
            new("tutorial_mm_step_gear-1")
            {
                ArrowDirection = Down,
                SetupAction = () =>
                {
                    // The tap on the framed close button only ended the previous step; the popup
                    // is really closed here.
                    TrophyRoad.Close();
                    Highlight("Tabs/GearTab", TabSize, new(0, 50));
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_mm_step_gear-2")
            {
                SetupAction = () => Menu.SwitchMenu(MainMenuType.Gear),
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_mm_step_gear-3")
            {
                ArrowDirection = Left,
                TextOffset = new(0, 600),
                SetupAction = () =>
                {
                    // Without the card's tile nothing is scrolled or framed, but the update action
                    // still runs, so a tap moves the tour on.
                    if (CrusaderCard is not { } card)
                        return;
                    // Scrolling comes first, so that the frame is placed on a tile already brought
                    // to the centre.
                    Menu.GearTab.ScrollTo(card.Node, center: true);
                    Manager.ShowHighlight(card.Node, new(265, 355), new(0, 5));
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_mm_step_gear-3")
            {
                ArrowDirection = Left,
                TextOffset = new(0, 600),
                SetupAction = () =>
                {
                    // The tile is looked up once, so the click in the next frame and the highlight
                    // in this one concern the same tile. A missing tile skips the click and passes
                    // null to the highlight.
                    var card = CrusaderCard;
                    ExecuteOnNextFrame(() => card?.OnClick());
                    Manager.ShowHighlight(card?.Node, new(265, 388), new(0, 5));
                },
                UpdateAction = () => WaitThenContinueOnTap(0),
            },
            new("tutorial_mm_step_card-info")
            {
                SetupAction = () => CardInfo.Open(GameData.GetCard(CardId.Crusader)!),
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_mm_step_card-upgrade-1")
            {
                ArrowDirection = Down,
                SetupAction = () => Highlight(LevelUpButton, LevelUpButtonSize, new(0, 5)),
                UpdateAction = () => WaitThenContinueOnTap(2),
            },
            new("") { SetupAction = () => CardInfo.LevelUp(), UpdateAction = () => WaitForObjectToClose(CardUpgrade) },
            new("tutorial_mm_step_card-upgrade-2")
            {
                ArrowDirection = Down,
                SetupAction = () => ExecuteOnNextFrame(() => Highlight(LevelUpButton, LevelUpButtonSize, new(0, 5))),
                UpdateAction = () => WaitThenContinueOnTap(0.5f),
            },
            new("") { SetupAction = () => CardInfo.LevelUp(), UpdateAction = () => WaitForObjectToClose(CardUpgrade) },
            new("tutorial_mm_step_shop")
            {
                ArrowDirection = Down,
                SetupAction = () =>
                {
                    // The card popup has been open since the card-info step, because both
                    // level-ups and both framings of the button need it. It closes a frame later,
                    // while the shop tab is framed at once.
                    ExecuteOnNextFrame(() => CardInfo.Close());
                    Highlight("Tabs/ShopTab", TabSize, new(0, 50));
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_mm_step_daily-deals")
            {
                ArrowDirection = Left,
                TextOffset = new(0, -400),
                SetupAction = () =>
                {
                    // The deal is searched for by name a frame after the switch. The following
                    // step finds it by the same name and climbs to its button to click it.
                    Menu.SwitchMenu(MainMenuType.Shop);
                    ExecuteOnNextFrame(() => Highlight(DailyDealButton.FreeDealName, new(350, 570), new(0, 15)));
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            new("")
            {
                SetupAction = () => FindObject(DailyDealButton.FreeDealName)?.FindAbove<DailyDealButton>()?.OnClick(),
                UpdateAction = () => WaitForObjectToClose(SingleReward),
            },
            new("tutorial_mm_step_battle-screen")
            {
                ArrowDirection = Down,
                SetupAction = () => Highlight("Tabs/BattleTab", new(220, 270), new(0, 25)),
                UpdateAction = () => WaitThenContinueOnTap(0.5f),
            },
            new("tutorial_mm_step_season-pass-1")
            {
                ArrowDirection = Down,
                TextOffset = new(0, -300),
                SetupAction = () =>
                {
                    // The page must be switched before the highlight, whose path lies inside the
                    // battle page.
                    Menu.SwitchMenu(MainMenuType.Battle);
                    Highlight("Body/Battle/SeasonPass", new(993, 356), new(0, 20));
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_mm_step_season-pass-2")
            {
                ArrowDirection = Down,
                SetupAction = () =>
                {
                    // Opened here and closed only by the time-for-battle step, so the step between
                    // them can still frame the close button.
                    SeasonPass.Open();
                    ExecuteOnNextFrame(() =>
                    {
                        // The frame goes on first and the groove is hidden in the same callback;
                        // it stays hidden through the next step as well.
                        Highlight("SeasonPass/Footer/FooterBigButton", new(846, 346), Vector2.Zero);
                        ShowSeasonPassGroove(false);
                    });
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_mm_step_season-pass-3")
            {
                ArrowDirection = Down,
                SetupAction = () => Highlight("SeasonPass/Footer/FooterCloseButton", CloseButtonSize, new(0, 25)),
                UpdateAction = () => WaitThenContinueOnTap(0),
            },
            new("tutorial_mm_step_time-for-battle")
            {
                SetupAction = () =>
                {
                    // Undoes what the two season pass steps left behind, the open popup and the
                    // hidden groove, before framing the battle buttons on the page beneath.
                    SeasonPass.Close();
                    ShowSeasonPassGroove(true);
                    Highlight("Body/Battle/BattleButtons", new(1050, 325), new(0, -100));
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            new("") { SetupAction = () => Manager.Finished() },
        ];

    private const string SeasonPassGroove = "FooterBigButton/SeasonMilestoneProgress/ProgressBar/Container/Mask";

    /// <summary>The shard bar's grooves are left out while the tour frames it, and come back once it has closed the pass.</summary>
    private static void ShowSeasonPassGroove(bool isShown)
    {
        // Switches only the image on the found node, not the node itself. If the path or the image
        // is missing, the call does nothing, and the tour goes on with the bar as it was.
        if (FindObject(SeasonPassGroove)?.Find<Image>() is { } groove)
            groove.Enabled = isShown;
    }
}
