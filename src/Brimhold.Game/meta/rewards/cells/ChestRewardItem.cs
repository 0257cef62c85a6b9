namespace Brimhold;

/// <summary>A reward in a chest's list, with its quantity and perhaps its card's progress below it.</summary>
public sealed class ChestRewardItem : View
{
    private RewardItem _reward = null!;
    private static readonly TextStyle QuantityStyle = TextStyle.Heading;

    // A phrase, as a chance is in some languages, takes two lines of the cell's width.
    private static readonly TextStyle PhraseStyle = TextStyle.Small.Wrapped;

    private Label _quantity = null!;
    private Node _quantityRow = null!;
    private Node _timedReward = null!;
    private CardProgress _cardProgress = null!;

    public void Setup(Options options)
    {
        var reward = options.Reward;
        _reward.Setup(reward, showQuantity: false);
        if (reward.Type == RewardType.Card)
            _reward.BasicCard.ShowRibbonIfNew();

        _quantity.Text = options.QuantityOverride ?? $"x{reward.Quantity}";
        _quantity.Style = options.QuantityOverride is null ? QuantityStyle : PhraseStyle;
        _quantityRow.Height(options.QuantityOverride is null ? 60 : 76);
        _quantity.Node.Active = !options.IsTimedReward;
        _timedReward.Active = options.IsTimedReward;
        _cardProgress.Node.Active = options.ShowCardProgress;
        if (options.ShowCardProgress)
            _cardProgress.Setup(reward.CardId);
    }

    protected override Node Layout()
    {
        var column = Ui.Column(
                4,
                Ui.Child(out _reward).Size(176, 220),
                Ui.Stack(Ui.Label(out _quantity, QuantityStyle), Ui.Icon("Clock", 56).As(out _timedReward).Hidden())
                    .As(out _quantityRow)
                    .Height(60),
                Ui.Child(out _cardProgress).Hidden()
            )
            .AlignChildren(Anchor.Top)
            .Width(200);
        // A list of what a chest holds is looked at: a tap goes to the screen, which a tap on the summary closes.
        _reward.BasicCard.NotClickable = true;
        return column;
    }

    /// <summary>What the cell shows.</summary>
    public sealed record Options
    {
        public required Reward Reward { get; init; }

        /// <summary>Shows a clock instead of the quantity.</summary>
        public bool IsTimedReward { get; init; }

        /// <summary>Shown instead of "x" and the quantity.</summary>
        public string? QuantityOverride { get; init; }
        public bool ShowCardProgress { get; init; }

        /// <summary>One avatar, frame or emote, with a clock for one that is won for a time only.</summary>
        public static Options Cosmetic(RewardType type, string id) =>
            new()
            {
                Reward = new()
                {
                    Type = type,
                    RewardValue = id,
                    Quantity = 1,
                },
                IsTimedReward = type switch
                {
                    RewardType.Avatar => AvatarAssets.FindAvatar(id)?.IsTimed ?? false,
                    RewardType.AvatarFrame => AvatarAssets.FindAvatarFrame(id)?.IsTimed ?? false,
                    _ => false,
                },
            };
    }
}
