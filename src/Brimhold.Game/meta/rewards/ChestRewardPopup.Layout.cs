/*
 * Builds the node tree and the animation clips that the opening sequence of ChestRewardPopup
 * drives. Chest and RewardArea each return a node and hand back their clips, which Layout joins
 * into one animator with a "Base" and a "Reward" layer, so that the chest and the item leaving it
 * can play at the same time. The summary has an animator of its own. The sequence reaches all this
 * through the fields assigned here and through clip names, so a renamed layer or clip must be
 * changed in the constants too.
 */
namespace Brimhold;

public sealed partial class ChestRewardPopup
{
    /// <summary>
    /// The name before the dot is the animator layer and the rest is the clip, so these must match
    /// the strings given to AnimatorLayer and Clip below.
    /// </summary>
    private const string ChestAppear = "Base.ChestAppearAnimation";
    private const string ChestOpen = "Base.ChestOpenAnimation";
    private const string BaseBlank = "Base.Blank";
    private const string RewardBlank = "Reward.Blank";
    /// <summary>
    /// Has no layer prefix, as the summary's animator is made from a single clip without named
    /// layers.
    /// </summary>
    private const string SummaryFadeIn = "ChestSummaryFadeInAnimation";

    /// <summary>From the chest's place to the middle of the screen, where items are shown.</summary>
    private const float RiseFrom = -620;

    private Animator _chestAnimator = null!;
    /// <summary>
    /// Holds the item counter as well as the chest, so hiding it hides both.
    /// </summary>
    private Node _chestObject = null!;
    private Animator _summaryAnimator = null!;
    private Label _itemCount = null!;
    private Node _cardCountContainer = null!;
    private Node _openImmediatelyButton = null!;
    private Node _continue = null!;
    private Node _rewardArea = null!;
    private Node _avatarReveal = null!;
    private Avatar _avatar = null!;
    private Label _avatarTitle = null!;
    private Label _avatarName = null!;
    private Node _emoteReveal = null!;
    private GearEmote _gearEmote = null!;
    private Label _emoteName = null!;
    private Node _goldOrRubies = null!;
    private Label _goldOrRubiesTopText = null!;
    private Image _goldOrRubiesImage = null!;
    private Label _goldOrRubiesQuantity = null!;
    private Node _cardReveal = null!;

    // Only shown: a tap on it hurries the reveal, as a tap anywhere does.
    private readonly BasicCard _card = new() { NotClickable = true };
    private Rays _cardRays = null!;
    private Label _cardName = null!;
    private Label _cardLevel = null!;
    private CardProgress _cardProgress = null!;
    private Label _cardCount = null!;
    /// <summary>
    /// Filled by RewardArea with one banner for each rarity name. OpenCard compares these names
    /// with the card's rarity and shows the match.
    /// </summary>
    private (string Rarity, Node Banner)[] _rarityBanners = [];
    /// <summary>
    /// The closed chest in one picture. The opening clip fades it out to uncover the separate top
    /// and bottom pictures, which can move apart.
    /// </summary>
    private Image _chestImage = null!;
    private Image _chestTopImage = null!;
    private Image _chestBottomImage = null!;
    /// <summary>
    /// The glow behind the revealed item, tinted for each item by its rarity or currency.
    /// </summary>
    private Image _mysteryReward = null!;
    private Node _chestSummary = null!;
    private Node _cardGrid = null!;
    private Node _summaryGoldReward = null!;
    private Label _summaryGoldQuantity = null!;
    private Node _summaryRubyReward = null!;
    private Label _summaryRubyQuantity = null!;

    /// <summary>The chest's drop and opening on the "Base" layer, the item that leaves it on the "Reward" layer.</summary>
    protected override Node Layout() =>
        Ui.Panel(
                Theme.Ground,
                Ui.Image("effects/Rays").Size(1600).Faded(0.12f).At(Anchor.Center, 0, 200),
                RewardArea(out var reward),
                Chest(out var chest),
                Summary(),
                Ui.Button("popup_chest_reward_skip", ButtonColor.Blue, SkipToSummary)
                    .Named("Skip")
                    .As(out _openImmediatelyButton)
                    .Size(320, Theme.ButtonHeight)
                    .At(Anchor.BottomRight, -40, 80),
                Ui.TapToContinue(out _continue, lift: 110)
            )
            .Fill()
            .Shield()
            .With(Button.Silent(Clicked))
            .With(_chestAnimator = new Animator(new AnimatorLayer("Base", chest), new AnimatorLayer("Reward", reward)))
            .Named("ChestReward");

    /// <summary>
    /// Stacks three pictures of the same size: the bottom, the closed chest over it, and the lid on
    /// top. The clips hand over from the closed picture to the two halves by fading it out.
    /// </summary>
    private Node Chest(out Clip[] clips)
    {
        var whole = Ui.Image(out _chestImage).Size(520);
        var bottom = Ui.Image(out _chestBottomImage).Size(520);
        var top = Ui.Image(out _chestTopImage).Size(520);
        var chest = Ui.Stack(bottom, whole, top).Size(520).Named("Chest");
        // A sibling of the chest rather than its child, so the drop, squash and opening movements
        // don't carry the counter along.
        var counter = Ui.Panel(Theme.Pill, Ui.Label(out _itemCount, TextStyle.Title).Named("ItemCount"))
            .As(out _cardCountContainer)
            .Named("ItemCounter")
            .Size(150, 110)
            .At(Anchor.BottomRight, 50, 40);

        // Key times are fractions of the clip's length: in the drop of length 0.9, the key at 0.7
        // falls at 0.63, when the chest lands and its squash to 0.82 begins. "Blank" restores the
        // closed picture and the lid's rest position and angle, which the opening clip changes;
        // without it the next opening would start from an open chest.
        clips =
        [
            new Clip("Blank").Fade(whole, (0, 1)).MoveY(top, (0, 0)).Turn(top, (0, 0)),
            new Clip("ChestAppearAnimation", 0.9f)
                .Fade(whole, (0, 1))
                .MoveY(chest, (0, 1900), (0.7f, 0, Ease.In), (1, 0))
                .ScaleY(chest, (0.7f, 1), (0.8f, 0.82f), (1, 1, Ease.OutBack))
                .At(0, ChestAnimation.PlaySound),
            new Clip("ChestOpenAnimation", 0.5f)
                .Fade(whole, (0, 0))
                .MoveY(top, (0, 0), (0.4f, 150, Ease.OutBack), (1, 130))
                .Turn(top, (0, 0), (0.4f, -14), (1, -10))
                .ScaleY(chest, (0, 0.9f), (0.3f, 1.05f), (1, 1))
                .At(0, ChestAnimation.PlayOpenSound),
        ];
        return Ui.Stack(chest, counter).Size(520).At(Anchor.Bottom, 0, 300).As(out _chestObject);
    }

    /// <summary>
    /// Stacks the four reveals in one place, where ShowOnly leaves a single one active. The clips
    /// move their common parent, so one set of movements serves every kind of item.
    /// </summary>
    private Node RewardArea(out Clip[] clips)
    {
        // These names also form the localization keys and are compared with the card's rarity, so
        // their spelling and case matter.
        _rarityBanners = [.. ((string[])["Common", "Rare", "Epic", "Legendary"]).Select(Banner)];
        var reveals = Ui.Stack(
            Ui.Column(
                    Theme.SmallGap,
                    Ui.Label(out _avatarTitle, TextStyle.Heading),
                    Ui.Child(out _avatar).Size(380),
                    Ui.Label(out _avatarName, TextStyle.Title)
                )
                .As(out _avatarReveal)
                .Named("AvatarReveal"),
            Ui.Column(Theme.SmallGap, Ui.Child(out _gearEmote).Size(380), Ui.Label(out _emoteName, TextStyle.Title))
                .As(out _emoteReveal)
                .Named("EmoteReveal"),
            Ui.Stack(
                    Ui.Child(out _cardRays),
                    Ui.Column(
                        Theme.SmallGap,
                        // Raised clear of a legendary card's crown, which stands above the card's edge.
                        Ui.Stack([.. _rarityBanners.Select(banner => banner.Banner)]).Height(70).Moved(0, 28),
                        _card.Node.Size(320, 400),
                        Ui.Label(out _cardName, TextStyle.Title),
                        Ui.Label(out _cardLevel, TextStyle.Heading),
                        Ui.Child(out _cardProgress).Width(320),
                        Ui.Label(out _cardCount, TextStyle.Display).Named("CardCount")
                    )
                )
                .As(out _cardReveal)
                .Named("CardReveal"),
            Ui.Column(
                    Theme.Gap,
                    Ui.Label(out _goldOrRubiesTopText, TextStyle.Title),
                    Ui.Image(out _goldOrRubiesImage).Size(338, 211.91f),
                    Ui.Label(out _goldOrRubiesQuantity, TextStyle.Display).Named("Quantity")
                )
                .As(out _goldOrRubies)
                .Named("GoldOrRubies")
        );
        // The glow lies beside the reveals and not inside them, so it stays in place and only
        // fades while the item rises and grows.
        var glow = Ui.Image("effects/Glow").As(out var glowNode).Size(900);
        _mysteryReward = glowNode.Get<Image>();
        var area = Ui.Stack(glow, reveals).Size(1000, 1000).At(Anchor.Center, 0, 180).As(out _rewardArea);

        // The item starts 620 below its place, low on the screen by the chest, and arrives at 0.6
        // of the clip while growing from a tenth of its size. Both key lists share their times so
        // that movement and growth end together.
        var rise = (Keyframe[])[(0, RiseFrom), (0.6f, 0, Ease.OutBack), (1, 0)];
        var grow = (Keyframe[])[(0, 0.1f), (0.6f, 1, Ease.OutBack), (1, 1)];
        // Makes one clip for each enum name, such as "ChestGoldRubyAnimation", all with the same
        // movements. PlayOpenAnimation builds its state name from the same enum, so a new value
        // gets its clip here without further work.
        var itemClips = Enum.GetNames<ChestAnimationType>()
            .Select(type =>
                new Clip($"Chest{type}Animation", 0.7f)
                    .MoveY(reveals, rise)
                    .Scale(reveals, grow)
                    .Fade(glow, (0, 0), (0.5f, 0), (0.8f, 0.9f))
                    .Fade(reveals, (0, 0), (0.2f, 1))
                    .At(0.5f, ChestAnimation.PlayRewardSound)
            );
        // "Blank" makes the reveals and the glow transparent, which clears the last item before
        // the next one rises.
        clips = [new Clip("Blank").Fade(reveals, (0, 0)).Fade(glow, (0, 0)), .. itemClips];
        return area;
    }

    /// <summary>
    /// "Epic" gives the label key "card_rarity_Epic" and the node name "RarityEpic". The "with"
    /// expression copies the pill style, so the shared Theme.Pill keeps its own fill.
    /// </summary>
    private static (string, Node) Banner(string rarity) =>
        (
            rarity,
            Ui.Panel(
                    Theme.Pill with
                    {
                        Fill = RarityColors.GetColor(rarity),
                    },
                    Ui.Label($"card_rarity_{rarity}", TextStyle.Heading)
                )
                .Named($"Rarity{rarity}")
                .Size(360, 70)
        );

    /// <summary>
    /// Cards and cosmetics go into the grid, which ShowSummary fills, while gold and rubies have
    /// fixed rows below it that are switched on when the chest holds any. The fade covers the grid
    /// alone. The whole block starts hidden.
    /// </summary>
    private Node Summary() =>
        Ui.Column(
                Theme.Gap,
                Ui.Label("popup_chest_reward_summary", TextStyle.Title),
                Ui.Grid(4, new Vector2(220, 340), Theme.SmallGap).As(out _cardGrid).Named("SummaryGrid"),
                Ui.Row(
                    Theme.Gap * 2,
                    Ui.Row(Theme.SmallGap, Ui.Icon("Gold", 80), Ui.Label(out _summaryGoldQuantity, TextStyle.Title))
                        .As(out _summaryGoldReward)
                        .Named("SummaryGold"),
                    Ui.Row(Theme.SmallGap, Ui.Icon("Ruby", 80), Ui.Label(out _summaryRubyQuantity, TextStyle.Title))
                        .As(out _summaryRubyReward)
                        .Named("SummaryRubies")
                )
            )
            .Width(1000)
            .At(Anchor.Top, 0, -160)
            .As(out _chestSummary)
            .Named("Summary")
            .With(_summaryAnimator = new Animator(new Clip(SummaryFadeIn, 0.5f).Fade(_cardGrid, (0, 0), (1, 1))))
            .Hidden();
}
