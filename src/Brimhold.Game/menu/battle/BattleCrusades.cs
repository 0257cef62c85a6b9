/*
 * Opens the crusades, or tells the player what is still missing, and shows the most pressing news
 * in one badge. OnClick and Setup both go by CrusadesUnlocked, so the lock and the click agree.
 */
namespace Brimhold;

/// <summary>The way to the crusades, locked until the trophy road has granted them.</summary>
public sealed class BattleCrusades : View
{
    private const int UnlockTrophies = 150;
    private const int AdChestsForReward = 10;

    private Badge _badge = null!;
    private Node _lock = null!;

    protected override Node Layout() =>
        Ui.Button(
                ButtonColor.DarkBlue,
                OnClick,
                Ui.Icon("Crusade", 92).Holding(Ui.Icon("Lock", 60).As(out _lock).At(Anchor.BottomRight, 14, -4)),
                Ui.Label("main_menu_crusades", TextStyle.Heading).Grow(),
                Ui.Child(out _badge)
            )
            .With(
                new AccountWatcher(Setup, AccountEvent.Crusades, AccountEvent.CrusadesUnlocked, AccountEvent.AdChests)
            );

    private static void OnClick()
    {
        // The highest count ever decides, so losing trophies does not bring the last message back.
        // A best of 150 or more without the unlock sends the player to the trophy road instead.
        if (Player.SeasonPass.CrusadesUnlocked)
            PopupManager.GetPopup<CrusadesPopup>().Open();
        else if (Player.Trophies.AllTimeHighest >= UnlockTrophies)
            PopupManager.OopsPopup(Localization.Get("info_crusades_visit_trophy_road"));
        else
            PopupManager.OopsPopup(Localization.Get("info_crusades_reach_trophies", ("number", UnlockTrophies)));
    }

    private void Setup()
    {
        _lock.Active = !Player.SeasonPass.CrusadesUnlocked;
        // The first case that holds wins: 10 ad chests and 3 unclaimed crusades show "!", not 3.
        // New crusades count only when neither is waiting.
        if (_lock.Active)
            _badge.Hide();
        else if (Player.Variables.AdChestCount >= AdChestsForReward)
            _badge.Setup(BadgeColor.Green, "!");
        else if (Player.UnclaimedCrusadeCount > 0)
            _badge.Setup(BadgeColor.Yellow, Player.UnclaimedCrusadeCount);
        else
            _badge.Setup(BadgeColor.Green, Player.Crusades.Count(crusade => crusade.IsNew));
    }
}
