using static Brimhold.HallOfWisdomCategoryType;

namespace Brimhold;

/// <summary>
/// The help library: its seven sections in one scrolling column, each with a button above that jumps to it. The hero
/// and ability sections list the design data's cards, and the others their articles and the bosses.
/// </summary>
public sealed class HallOfWisdomPopup : Popup
{
    private static readonly (HallOfWisdomCategoryType Section, string Icon)[] Sections =
    [
        (Gameplay, "Swords"),
        (Heroes, "Cards"),
        (Abilities, "Star"),
        (MainMenu, "Menu"),
        (Monsters, "Skull"),
        (HallOfWisdomCategoryType.Bosses, "Crown"),
        (HallOfWisdomCategoryType.Clans, "Clan"),
    ];

    private readonly Dictionary<HallOfWisdomCategoryType, Node> _anchors = [];
    private ScrollView _scroll = null!;
    private Node _scrollToTop = null!;

    public void Open()
    {
        Open(hasOverlay: true, closeOnOverlayClick: true);
        ScrollToTop();
    }

    public void ScrollToTop() => _scroll.Position = 1;

    /// <summary>Brings the section's heading to the top of the view.</summary>
    public void ScrollTo(HallOfWisdomCategoryType section) => _scroll.ScrollTo(_anchors[section]);

    protected override void OnCreated() => _scroll.Changed += Scrolled;

    // The button shows once the view has left its very top, a frame after the change that it is told of.
    private void Scrolled(float position) =>
        StartRoutine(WaitUtils.OnNextFrame(() => _scrollToTop.Active = position < 1));

    protected override Node Layout() =>
        Ui.Dialog(
            "other_menu_hall_of_wisdom",
            onClose: Close,
            Ui.Row(Theme.SmallGap, [.. Sections.Select(section => SectionButton(section.Section, section.Icon))]),
            Ui.Stack(
                    Ui.Scroll(
                        out _scroll,
                        Ui.Column(Theme.Gap, [.. Sections.SelectMany(section => Section(section.Section))])
                    ),
                    Ui.IconButton("ArrowUp", ButtonColor.Yellow, ScrollToTop, 110)
                        .Named("ScrollToTop")
                        .As(out _scrollToTop)
                        .At(Anchor.BottomRight, 10, 10)
                        .Hidden()
                )
                .Height(1500)
        );

    private Node SectionButton(HallOfWisdomCategoryType section, string icon) =>
        Ui.IconButton(icon, ButtonColor.DarkBlue, () => ScrollTo(section), 116).Named($"{section}Button");

    private IEnumerable<Node> Section(HallOfWisdomCategoryType section)
    {
        var heading = Ui.Label($"help_section_{Localization.FormatKey(section.ToString())}", TextStyle.Heading.Left)
            .Named($"{section}Heading")
            .Height(80);
        _anchors[section] = heading;
        yield return heading;
        yield return section switch
        {
            Heroes => CardGrid(card => card.IsUnit).Named("HeroesCards"),
            Abilities => CardGrid(card => card.IsAbility).Named("AbilitiesCards"),
            _ => Ui.Column(Theme.SmallGap, [.. Rows(section).Select(row => row.Node)]),
        };
    }

    private static IEnumerable<HallOfWisdomTopic> Rows(HallOfWisdomCategoryType section)
    {
        foreach (var topic in HelpTopics.In(section))
            yield return HallOfWisdomTopic.ForArticle(topic);
        if (section == HallOfWisdomCategoryType.Bosses)
            foreach (var boss in BossAssets.AllBossData)
                yield return HallOfWisdomTopic.ForBoss(boss);
    }

    /// <summary>Every card of the design data as it is when the library is first made, by priority and then by list.</summary>
    private static Node CardGrid(Func<Card, bool> kind) =>
        Ui.Grid(
            4,
            new Vector2(200, 336),
            Theme.SmallGap,
            [
                .. GameData
                    .AllCards.Where(kind)
                    .OrderBy(card => card.Priority)
                    .Select(card => HallOfWisdomTopic.ForCard(card.CardId).Node),
            ]
        );
}
