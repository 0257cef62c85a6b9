namespace Brimhold;

/// <summary>After the last milestone, from the second season on, every further 1000 shards collect a bonus chest.</summary>
public sealed class SeasonPassBonusChest : View
{
    private ButtonBuilder _collectButton = null!;

    public static bool HasBonusChest => UserSeasonPass.HasBonusChests(GameData.Season.Number);

    public void SetupCollectButton()
    {
        var ready = Player.SeasonPass.CanCollectBonusChest(GameData.Season.Number);
        Node.Active = HasBonusChest;
        // It takes room in the footer only while there is a chest to collect.
        Node.Width(ready ? 250 : 0);
        _collectButton.Node.Active = ready;
        _collectButton.Button.Disabled = !ready;
    }

    public void CollectClicked()
    {
        SetupCollectButton();
        if (!_collectButton.Node.Active)
            return;
        _collectButton.Button.Disabled = true;
        PopupManager.Loading(true);
        Collect().Forget();

        async Task Collect()
        {
            try
            {
                var chest = await API.SeasonPass.CollectSeasonBonusChest();
                Player.SeasonPass.BonusChestCount++;
                Player.SeasonPass.ShiftShardCount(-UserSeasonPass.BonusChestPrice);
                RewardUtils.HandleChest(chest);
            }
            catch (RequestException failure)
            {
                PopupManager.OopsPopup(failure);
            }
            finally
            {
                PopupManager.Loading(false);
                // Ready again for the next thousand shards, or after a failure for another try.
                SetupCollectButton();
            }
        }
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Button("general_collect", ButtonColor.Green, CollectClicked)
                    .Named("CollectBonusChest")
                    .Expose(out _collectButton)
                    .Height(96)
                    .Margin(left: 20)
            )
            .With(
                new AccountWatcher(
                    SetupCollectButton,
                    AccountEvent.Shards,
                    AccountEvent.FreeSeasonClaims,
                    AccountEvent.PremierSeasonClaims,
                    AccountEvent.PremierPass
                )
            );
}
