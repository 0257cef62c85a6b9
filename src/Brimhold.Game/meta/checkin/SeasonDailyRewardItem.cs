namespace Brimhold;

/// <summary>One day of the season's calendar: done, to collect now, counting down to tomorrow, or still to come.</summary>
public sealed class SeasonDailyRewardItem : View
{
    private static readonly ShapeStyle NormalBG = Theme.Outlined(Theme.Row.Fill, 24);
    private static readonly ShapeStyle CompleteBG = Theme.Outlined(Color.Rgb(0xB9E8B0), 24);
    private static readonly ShapeStyle ActiveBG = Theme.Outlined(Theme.Highlight, 24) with { OutlineWidth = 8 };

    public static readonly Vector2 CellSize = new(208, 224);

    private readonly bool _isFinalReward;
    private Shape _background = null!;
    private Node _dayGO = null!;
    private Label _day = null!;
    private ButtonBuilder _collectBB = null!;
    private RewardItem _reward = null!;
    private Node _completeGO = null!;
    private Countdown _countdown = null!;
    private Node _finalCompleteGO = null!;
    private Button _tile = null!;

    public SeasonDailyRewardItem()
        : this(isFinalReward: false) { }

    public SeasonDailyRewardItem(bool isFinalReward) => _isFinalReward = isFinalReward;

    public static UserSeasonRewards SeasonRewards => Player.SeasonRewards;

    public RewardItem Reward => _reward;

    public void Setup(int day, Reward reward)
    {
        Reset();
        var collected = SeasonRewards.CollectCount;
        var collectable = day == collected + 1 && SeasonRewards.CanCollect;
        // The day to collect is pressed anywhere, a chest's picture too, rather than opening the chest's contents.
        _reward.Setup(reward, showQuantity: true, chestClickable: !collectable);
        _tile.Enabled = collectable;
        if (collected >= day)
        {
            _background.Style = CompleteBG;
            _completeGO.Active = true;
        }
        else if (collectable)
        {
            _background.Style = ActiveBG;
            _collectBB.Node.Active = true;
        }
        else
        {
            _background.Style = NormalBG;
            if (day == collected + 1)
            {
                _countdown.Node.Active = true;
                _countdown.Setup(SeasonRewards.DateLastCollected!.Value.AddDays(1), actionOnZero: null);
            }
            else
            {
                _day.Text = Localization.Get("popup_season_rewards_day", ("number", day));
                _dayGO.Active = true;
            }
        }
        if (_isFinalReward)
        {
            _reward.Node.LocalPosition = _reward.Node.LocalPosition with { X = SeasonRewards.IsFinished ? -150 : 0 };
            _finalCompleteGO.Active = SeasonRewards.IsFinished;
        }
    }

    public void Reset()
    {
        _dayGO.Active = false;
        _collectBB.Node.Active = false;
        _completeGO.Active = false;
        _countdown.Node.Active = false;
    }

    public void CollectClicked()
    {
        if (_collectBB.Button.Disabled)
            return;
        _collectBB.Button.Disabled = true;
        Collect().Forget();

        async Task Collect()
        {
            try
            {
                var reward = await API.Account.CollectSeasonDailyReward();
                // The day's midnight, so that the next day opens at the next midnight.
                SeasonRewards.DateLastCollected = ServerClock.UtcNow.Date;
                SeasonRewards.CollectCount++;
                var calendar = PopupManager.GetPopup<SeasonRewardsPopup>();
                calendar.Close();
                RewardUtils.HandleReward(reward, open: true);
                PopupManager.AddPendingPopup(calendar.Open, 0);
            }
            catch (RequestException)
            {
                // The request has been logged. A day collected whose answer was lost is refused when it is sent again,
                // and the account then shows it.
                ShowTheAccount().Quietly();
            }
            finally
            {
                _collectBB.Button.Disabled = false;
            }
        }
    }

    private static async Task ShowTheAccount()
    {
        await Player.Get();
        if (PopupManager.GetPopup<SeasonRewardsPopup>() is { IsOpen: true } calendar)
            calendar.Setup();
    }

    protected override Node Layout()
    {
        var content = Ui.Stack(
            // Clear of the collect button, so that the quantity shows above it.
            Ui.Child(out _reward).Size(146, 146).At(Anchor.Top, 0, -4),
            Ui.Icon("Check", 72).As(out _completeGO).Named("Complete").At(Anchor.BottomRight, -6, 6).Hidden(),
            Ui.Panel(Theme.Pill, Ui.Label(out _day, TextStyle.Small))
                .As(out _dayGO)
                .Named("Day")
                .Size(170, 50)
                .At(Anchor.Bottom, 0, 8)
                .Hidden(),
            // Narrow sides, so that the longer words for "collect" fit a day's cell.
            Ui.Button(ButtonColor.Green, CollectClicked, Ui.Label("general_collect", TextStyle.Heading))
                .Pad(new Insets(10, 0, 10, Theme.Button(ButtonColor.Green).LipHeight))
                .Named("Collect")
                .Expose(out _collectBB)
                .Size(190, 66)
                .At(Anchor.Bottom, 0, 4)
                .Hidden(),
            // The next day is never a day away, so the hours and minutes alone take the width, large enough to read.
            Ui.Child(out _countdown).Scaled(0.66f).Named("Countdown").At(Anchor.Bottom, 0, 2).Hidden(),
            Ui.Row(
                    Theme.SmallGap,
                    Ui.Icon("Crown", 90),
                    Ui.Label("popup_season_rewards_finished", TextStyle.Heading.Left)
                )
                .As(out _finalCompleteGO)
                .Named("Finished")
                .At(Anchor.Right, -40, 0)
                .Hidden()
        );
        _countdown.ShowsDays = false;
        return content
            .With(_background = new Shape(NormalBG))
            .With(_tile = new Button { OnClick = CollectClicked, Enabled = false })
            .Size(_isFinalReward ? 872 : CellSize.X, CellSize.Y);
    }
}
