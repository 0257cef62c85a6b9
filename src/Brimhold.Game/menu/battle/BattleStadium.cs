/*
 * Shows the current stadium's picture, number and name, with a badge for unclaimed milestones; the
 * picture and the panel beside it both open the trophy road. Setup runs again on TrophyClaims,
 * while the progress bar inside the panel follows the trophies with a watcher of its own.
 */
namespace Brimhold;

/// <summary>Where the player stands on the trophy road.</summary>
public sealed class BattleStadium : View
{
    private Image _picture = null!;
    private Label _number = null!;
    private Label _name = null!;
    private Badge _badge = null!;

    protected override Node Layout() =>
        Ui.Row(
                Theme.Gap,
                Ui.Stack(Ui.Framed(out _picture), Ui.Child(out _badge))
                    .Named("StadiumProgress")
                    .Size(352, 412)
                    .OnClick(() => PopupManager.GetPopup<TrophyRoadPopup>().Open()),
                Ui.Column(
                        0,
                        Ui.Label(out _number, TextStyle.Caption.Left),
                        Ui.Label(out _name, TextStyle.Title.Sized(TextSize.Title).Left).Height(80),
                        Ui.Spacer(),
                        Ui.Child(out BattleTrophyProgress _)
                    )
                    .On(Theme.Panel)
                    .Pad(40, 20)
                    .Grow()
                    .OnClick(() => PopupManager.GetPopup<TrophyRoadPopup>().Open())
            )
            .With(new AccountWatcher(Setup, AccountEvent.TrophyClaims));

    private void Setup()
    {
        // One index selects picture, number and name, so they describe the same stadium. Take them
        // from the same read if more is added.
        var index = Player.Trophies.CurrentStadium.StadiumIndex;
        _picture.Sprite = TrophyRoadAssets.GetStop(index);
        _number.Text = Localization.TrophyRoad.GetNumber(index);
        _name.Text = Localization.TrophyRoad.GetName(index);
        _badge.Setup(BadgeColor.Green, Player.Trophies.UnclaimedMilestoneCount);
    }
}
