/*
 * Plays one reveal for a single reward and then waits for a tap. Open clears what an earlier use
 * left, lets Setup fill and show the group that fits the reward's type, and plays the clip whose
 * name Setup returns. Each reveal clip leads into the state Done, which OnFrame looks for: until
 * then it ignores the pointer, and after that it shows the continue hint and closes on a release.
 * The strings that Setup returns must therefore match the clip names in RevealClips.
 */
namespace Brimhold;

/// <summary>
/// The whole-screen reveal of a grant that is no chest. It shows the list's first reward only, and closes on the first
/// release of the pointer once its reveal has ended.
/// </summary>
public sealed class SingleRewardPopup : FullscreenPopup
{
    /// <summary>
    /// Both the state that ends each reveal and Setup's answer for a reward it has no group for, so
    /// OnFrame has a single state to wait for.
    /// </summary>
    private const string Done = "Done";

    private Animator _animator = null!;
    private Node _resourceReward = null!;
    private Image _resourceImage = null!;
    private Label _resourceTitle = null!;
    private Label _resourceAmount = null!;
    private Node _crusadesReward = null!;
    private Node _avatarReward = null!;
    private Avatar _avatar = null!;
    private Label _avatarTitle = null!;
    private Node _emoteReward = null!;
    private GearEmote _emote = null!;
    private Label _emoteTitle = null!;
    private Node _cardReward = null!;
    private GearCard _gearCard = null!;
    private Label _cardName = null!;
    private Label _cardRarity = null!;
    private Label _cardAmount = null!;
    private Node _continue = null!;
    /// <summary>
    /// The stack that holds the five groups. The clips scale and fade this one node, so they need
    /// not know which group is active.
    /// </summary>
    private Node _shown = null!;
    /// <summary>
    /// True from Open until OnFrame first finds the animator in Done. After that the animator's
    /// state is no longer consulted.
    /// </summary>
    private bool _isAnimating;

    public void Open(List<Reward> rewards)
    {
        _continue.Active = false;
        _isAnimating = true;
        // Show only turns a group on, so the group of an earlier reward has to be turned off here,
        // or two would overlap in the stack.
        foreach (var group in (Node[])[_resourceReward, _crusadesReward, _avatarReward, _emoteReward, _cardReward])
            group.Active = false;
        Open(hasOverlay: false, closeOnOverlayClick: false);
        // Nothing to show ends at once, so that a grant of nothing still closes.
        _animator.Play(rewards is [var first, ..] ? Setup(first) : Done);
    }

    public void PlayRewardSound() => SoundManager.PlaySound(SoundEffectType.ChestReward);

    protected override Node Layout()
    {
        var shown = Ui.Stack(
                Ui.Child(out Rays _).Scaled(1.2f),
                Ui.Column(
                        Theme.Gap,
                        Ui.Image(out _resourceImage).Size(420),
                        Ui.Label(out _resourceTitle, TextStyle.Title),
                        Ui.Label(out _resourceAmount, TextStyle.Display).Named("Amount")
                    )
                    .As(out _resourceReward)
                    .Named("Resource"),
                Ui.Column(
                        Theme.Gap,
                        Ui.Image("icons/Crusade").Size(360),
                        Ui.Label("main_menu_crusades", TextStyle.Display)
                    )
                    .As(out _crusadesReward)
                    .Named("Crusades"),
                Ui.Column(Theme.Gap, Ui.Child(out _avatar).Size(420), Ui.Label(out _avatarTitle, TextStyle.Title))
                    .As(out _avatarReward)
                    .Named("AvatarReward"),
                Ui.Column(Theme.Gap, Ui.Child(out _emote).Size(420), Ui.Label(out _emoteTitle, TextStyle.Title))
                    .As(out _emoteReward)
                    .Named("EmoteReward"),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Child(out _gearCard).Size(380, 470),
                        Ui.Label(out _cardName, TextStyle.Title),
                        Ui.Label(out _cardRarity, TextStyle.Heading),
                        Ui.Label(out _cardAmount, TextStyle.Display).Named("CardAmount")
                    )
                    .As(out _cardReward)
                    .Named("CardReward")
            )
            .Size(1000, 1300)
            .At(Anchor.Center, 0, 80)
            .As(out _shown);
        // The card is only shown: a tap anywhere continues.
        _gearCard.CustomOnClick = _ => { };

        return Ui.Panel(Theme.Dim, shown, Ui.TapToContinue(out _continue, lift: 220))
            .Fill()
            .Shield()
            .With(_animator = new Animator([Idle(), .. RevealClips(), new Clip(Done)]));
    }

    protected override void OnFrame()
    {
        // A release during the reveal is dropped by this return, so an early tap can't skip it.
        // The frame that first finds Done goes on to the check below, so a release in that same
        // frame already closes the popup.
        if (_isAnimating && _animator.State != Done)
            return;
        _isAnimating = false;
        _continue.Active = true;
        if (Input.PointerWentUp)
            Close();
    }

    private static Clip Idle() => new("Idle");

    /// <summary>
    /// The clips differ only in name. The stack grows from 0.2 to 1.08 at 0.45 and settles at 1 by
    /// 0.6, it is fully opaque from 0.3, and the sound falls at 0.35, shortly before the peak. The
    /// lambda reads _shown, so Layout has to assign that node before it builds the Animator.
    /// </summary>
    private IEnumerable<Clip> RevealClips() =>
        ((string[])["Resource", "Crusades", "Avatar", "Emote", "Card"]).Select(state =>
            new Clip(state, 1.1f)
                .Scale(_shown, (0, 0.2f), (0.45f, 1.08f, Ease.OutBack), (0.6f, 1))
                .Fade(_shown, (0, 0), (0.3f, 1))
                .At(0.35f, PlayRewardSound)
                .Then(Done)
        );

    /// <summary>Fills the group of the reward's kind and names the state that reveals it.</summary>
    private string Setup(Reward reward)
    {
        // A type without a case, such as a chest, shows no group and plays Done, so neither the
        // reveal nor its sound runs. A new kind of group needs a node in Layout, a place in Open's
        // list and a clip name in RevealClips.
        switch (reward.Type)
        {
            case RewardType.Card:
                // When no data is found for the card, the rarity is empty, and the text and colour
                // lookups below receive that.
                var rarity = GameData.GetCard(reward.CardId)?.Rarity ?? "";
                _gearCard.Setup(reward.CardId);
                _cardName.Text = Localization.Cards.GetName(reward.CardId);
                (_cardRarity.Text, _cardRarity.Color) = (
                    Localization.Cards.Rarity.Get(rarity),
                    RarityColors.GetColor(rarity)
                );
                _cardAmount.Text = $"x{reward.Quantity}";
                return Show(_cardReward, "Card");
            case RewardType.Gold:
                // 99 gold shows the small stack and 100 the large one. Rubies split at the same
                // number.
                return ShowResource(
                    reward.Quantity < 100 ? CurrencyAssets.GoldStackSmall : CurrencyAssets.GoldStackLarge,
                    "general_gold",
                    reward.Quantity,
                    Colors.Gold
                );
            case RewardType.Rubies:
                return ShowResource(
                    reward.Quantity < 100 ? CurrencyAssets.RubyStackSmall : CurrencyAssets.RubyStackLarge,
                    "general_rubies",
                    reward.Quantity,
                    Colors.Ruby
                );
            case RewardType.ShardDoubler:
                return ShowResource(
                    CurrencyAssets.ShardDoubler,
                    "shop_shard_doubler_title",
                    reward.Quantity,
                    Colors.Shard
                );
            case RewardType.RelicDoubler:
                return ShowResource(
                    CurrencyAssets.RelicDoubler,
                    "shop_relic_doubler_title",
                    reward.Quantity,
                    Colors.Relic
                );
            case RewardType.Crusades:
                return Show(_crusadesReward, "Crusades");
            case RewardType.Avatar:
                // One Avatar view serves both avatars and frames, with null for the part that
                // isn't won. The title is read after Setup, from the data the view then holds, and
                // is empty if there is none.
                _avatar.Setup(reward.RewardValue, frameId: null);
                _avatarTitle.Text = _avatar.AvatarData?.LocalizedName ?? "";
                return Show(_avatarReward, "Avatar");
            case RewardType.AvatarFrame:
                _avatar.Setup(avatarId: null, reward.RewardValue);
                _avatarTitle.Text = _avatar.AvatarFrameData?.LocalizedName ?? "";
                return Show(_avatarReward, "Avatar");
            case RewardType.Emote:
                _emote.Setup(reward.RewardValue);
                _emoteTitle.Text = _emote.EmoteData?.LocalizedName ?? "";
                return Show(_emoteReward, "Emote");
            default:
                return Done;
        }
    }

    /// <summary>
    /// The amount is written without the "x" that a card's has, and the colour is passed as a name
    /// that is resolved here.
    /// </summary>
    private string ShowResource(Sprite image, string titleKey, int quantity, string color)
    {
        _resourceImage.Sprite = image;
        _resourceTitle.Text = Localization.Get(titleKey);
        _resourceAmount.Text = quantity.ToString(Format.Culture);
        _resourceAmount.Color = Colors.GetColor(color);
        return Show(_resourceReward, "Resource");
    }

    /// <summary>
    /// Hands the state back so that a case in Setup can show its group and name its clip in one
    /// expression.
    /// </summary>
    private static string Show(Node group, string state)
    {
        group.Active = true;
        return state;
    }
}
