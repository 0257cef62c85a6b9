/*
 * Draws a reward by keeping one view for each way of showing it, stacked in the same place, with
 * only one visible at a time. Setup has Fill choose and fill the view for the reward's type, then
 * switches off the other views in the stack. Types without a view of their own share a plain
 * image, whose sprite comes from PictureOf.
 */
namespace Brimhold;

/// <summary>Any one reward, at any size.</summary>
public sealed class RewardItem : View
{
    private ChestItem _chestItem = null!;
    private Image _rewardImage = null!;
    private Avatar _avatar = null!;
    private GearEmote _emote = null!;
    private Label _quantity = null!;
    private Node _pictures = null!;

    public BasicCard BasicCard { get; } = new();

    /// <param name="chestInfo">How a chest is earned, for its information popup.</param>
    public void Setup(Reward reward, bool showQuantity, string? chestInfo = null, bool chestClickable = true)
    {
        _quantity.Text = $"x{reward.Quantity}";
        // A single item shows no number even when the caller asks for one: a quantity of 1 stays
        // hidden, 2 reads "x2".
        _quantity.Node.Active = showQuantity && reward.Quantity > 1;
        var shown = Fill(reward, chestInfo, chestClickable);
        // The quantity label lies outside _pictures, so this loop leaves its visibility alone.
        foreach (var picture in _pictures.Children)
            picture.Active = picture == shown.Node;
    }

    protected override Node Layout() =>
        Ui.Scaled(
            CardFace.DesignSize,
            out _,
            Ui.Stack(
                    BasicCard.Node.Hidden(),
                    Ui.Child(out _chestItem).Size(210).Hidden(),
                    Ui.Image(out _rewardImage).Size(200).Hidden(),
                    Ui.Child(out _avatar).Size(196).Hidden(),
                    Ui.Child(out _emote).Size(196).Hidden()
                )
                .As(out _pictures),
            Ui.Label(out _quantity, TextStyle.Heading.Sized(TextSize.Big))
                .Size(200, 64)
                .At(Anchor.Bottom, 0, 4)
                .Hidden()
        );

    /// <summary>
    /// A card gets here only when it has no id but a rarity name in RewardValue. Its quantity is
    /// passed on because legendaries have a picture by count. Gold and rubies use the small stack
    /// whatever the amount.
    /// </summary>
    private static Sprite? PictureOf(Reward reward) =>
        reward.Type switch
        {
            RewardType.Card => MysteryCard.PictureOf(
                CardRarityUtils.GetRarityByName(reward.RewardValue),
                reward.Quantity
            ),
            RewardType.Gold => CurrencyAssets.GoldStackSmall,
            RewardType.Rubies => CurrencyAssets.RubyStackSmall,
            RewardType.ShardDoubler => CurrencyAssets.ShardDoubler,
            RewardType.RelicDoubler => CurrencyAssets.RelicDoubler,
            RewardType.Crusades => Sprite.Named("icons/Crusade"),
            _ => null,
        };

    /// <summary>Sets up the part that shows this kind of reward, and returns it.</summary>
    private Component Fill(Reward reward, string? chestInfo, bool chestClickable)
    {
        switch (reward.Type)
        {
            // A card without an id but with a RewardValue fails this guard and falls to the
            // default case, which draws it as a mystery card. With neither, it still goes to
            // BasicCard.
            case RewardType.Card when reward.CardId != CardId.None || string.IsNullOrEmpty(reward.RewardValue):
                BasicCard.Setup(reward.CardId);
                return BasicCard;
            case RewardType.Chest:
                _chestItem.Setup(reward.ChestType, chestInfo, infoTextKey: null, chestClickable);
                return _chestItem;
            case RewardType.Avatar:
                _avatar.Setup(reward.RewardValue, frameId: null);
                return _avatar;
            case RewardType.AvatarFrame:
                _avatar.Setup(avatarId: null, reward.RewardValue);
                return _avatar;
            case RewardType.Emote:
                _emote.Setup(reward.RewardValue);
                return _emote;
            default:
                _rewardImage.Sprite = PictureOf(reward);
                return _rewardImage;
        }
    }
}
