/*
 * Draws one stadium's stretch of the trophy road as a bar, with the next milestone's first reward
 * pinned above it. Setup finds the milestone after the last claimed one, takes the stadium's start
 * and the next stadium's start as the ends of the bar, and measures everything from there.
 * FractionOf places both the notches and the marker, so they line up. Without such a milestone or
 * either end, the content is hidden.
 */
namespace Brimhold;

/// <summary>The stretch of the trophy road that holds the next unclaimed milestone, with its reward above its notch.</summary>
public sealed class BattleTrophyProgress : View
{
    private Node _content = null!;
    private ProgressBar _progressBar = null!;
    private Node _marker = null!;
    private Image _reward = null!;
    private CardFace _cardReward = null!;
    private Label _from = null!;
    private Label _to = null!;

    private const float MarkerSize = 120;

    protected override Node Layout()
    {
        // Built apart from the returned tree and kept in a field, since its place depends on the
        // milestone: Setup pins it to the bar.
        _marker = Ui.Stack(
                Ui.Panel(Theme.Outlined(Theme.Paper, 6)).Size(40).CenteredAt(Anchor.Bottom, 0, 4).Turned(45),
                Ui.Panel(Theme.Outlined(Theme.Paper, 26)).Fill(),
                Ui.Image(out _reward).Fill(12),
                Ui.Child(out _cardReward).Size(76, 95).At(Anchor.Center)
            )
            .Named("Marker")
            .Size(MarkerSize);
        return Ui.Stack(
                Ui.Column(
                        6,
                        Ui.Child(out _progressBar).Height(48),
                        Ui.Row(
                            8,
                            Ui.Label(out _from, TextStyle.Caption),
                            Ui.Spacer(),
                            Ui.Icon("Trophy", 40),
                            Ui.Label(out _to, TextStyle.Caption)
                        )
                    )
                    // Room for the marker over a milestone at either end of the bar.
                    .Pad(MarkerSize / 2 - ProgressBar.Inset, 0)
                    .As(out _content)
            )
            .With(new AccountWatcher(Setup, AccountEvent.Trophies, AccountEvent.TrophyClaims));
    }

    /// <summary>
    /// Order matters: the legendary random card must come before the general random card, which
    /// would match it too. A card with a known id falls through to null, because the card face
    /// draws it instead; a missing reward gives null as well.
    /// </summary>
    private static Sprite? PictureOf(Reward? reward) =>
        reward switch
        {
            { Type: RewardType.Card, CardId: CardId.None, RewardValue: nameof(CardRarity.Legendary) } =>
                CardAssets.LegendaryRandomCardIcon.Get(reward.Quantity),
            { Type: RewardType.Card, CardId: CardId.None } => Sprite.Find(
                $"rewards/{reward.RewardValue}RandomCardIcon"
            ),
            { Type: RewardType.Chest } => ChestAssets.GetChestSpriteByType(reward.ChestType),
            { Type: RewardType.Gold } => CurrencyAssets.GoldStackSmall,
            { Type: RewardType.Rubies } => CurrencyAssets.RubyStackSmall,
            { Type: RewardType.ShardDoubler } => CurrencyAssets.ShardDoubler,
            { Type: RewardType.Crusades } => Sprite.Named("icons/Crusade"),
            _ => null,
        };

    private void Setup()
    {
        // The search starts from the last claim, not from the trophy count, so the bar stays on an
        // earlier stretch while a milestone there is unclaimed.
        var (road, trophies) = (GameData.TrophyRoad, Player.Trophies);
        if (
            road.GetNextMilestone(trophies.LastClaimedMilestone) is not { } next
            || road.GetStadiumForMilestone(next) is not { TrophyCount: var start }
            || road.GetNextStadiumForMilestone(next) is not { TrophyCount: var end }
        )
        {
            _content.Active = false;
            return;
        }

        // Undoes an earlier hiding, as when a reload brings a milestone back.
        _content.Active = true;
        (_from.Text, _to.Text) = ($"{start}", $"{end}");
        // Values count from the stretch's start. With a start of 200, an end of 400 and 250
        // trophies, Value is 50 of 200. They are not limited to the range here: 450 trophies would
        // give 250 of 200.
        _progressBar.Setup(
            new()
            {
                Color = ProgressBar.Color.Yellow,
                ShowText = false,
                Value = trophies.CurrentCount - start,
                TargetValue = end - start,
                HasHighest = true,
                HighestValue = trophies.SeasonHighest - start,
                HasNotches = true,
                NotchPercents = road.GetMilestonesBetween(start, end).ConvertAll(FractionOf),
            }
        );

        // Only the first reward is drawn; an empty list gives null, which leaves the picture null
        // and passes CardId.None to the card face.
        var reward = next.Rewards.FirstOrDefault();
        _reward.Sprite = PictureOf(reward);
        _cardReward.Setup(reward is { Type: RewardType.Card } ? reward.CardId : CardId.None);
        _progressBar.Pin(_marker, FractionOf(next), 40.5f).Pivot(Anchor.Bottom);

        // The cast binds before the division, so whole counts keep their fraction: a milestone at
        // 300 between 200 and 400 gives 100 / 200 = 0.5. The two ends must differ.
        float FractionOf(TrophyRoadMilestone milestone) => (float)(milestone.TrophyCount - start) / (end - start);
    }
}
