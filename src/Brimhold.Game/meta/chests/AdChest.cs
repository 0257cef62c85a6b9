namespace Brimhold;

/// <summary>The advert chest: it fills with each watched advert and is collected once full.</summary>
public sealed class AdChest : View
{
    private ProgressBar _progressBar = null!;
    private ButtonBuilder _collectButton = null!;
    private ChestItem _chestItem = null!;

    public void Setup()
    {
        var count = Player.Variables.AdChestCount;
        _progressBar.Node.Active = count < UserVariables.AdChestViews;
        _progressBar.Setup(
            new()
            {
                Color = ProgressBar.Color.Blue,
                Value = count,
                TargetValue = UserVariables.AdChestViews,
            }
        );
        _collectButton.Node.Active = count >= UserVariables.AdChestViews;
        // A chest collected earlier in this visit leaves the button ready for the next.
        _collectButton.Button.Disabled = false;
        _chestItem.Setup(ChestType.Ad, infoText: null, "popup_chest_info_info_watch_ads", clickable: true);
    }

    public void Collect()
    {
        _collectButton.Button.Disabled = true;
        // The reveal opens on the menu, whether the chest was collected in the crusades or in the progress over them.
        PopupManager.GetPopup<CrusadesPopup>().Close();
        PopupManager.GetPopup<AdChestProgressPopup>().Close();
        PopupManager.Loading(true);
        SoundManager.PlaySound(SoundEffectType.Collect);
        Open().Forget();

        async Task Open()
        {
            try
            {
                var chest = await API.Account.CollectAdChest();
                PopupManager.Loading(false);
                Player.Variables.AdChestCount = 0;
                RewardUtils.HandleChest(chest);
            }
            catch (RequestException failure)
            {
                PopupManager.Loading(false);
                _collectButton.Button.Disabled = false;
                PopupManager.OopsPopup(failure);
                // A collection whose answer was lost is refused when it is sent again: the account then shows it.
                Player.Get().Quietly();
            }
        }
    }

    protected override Node Layout() =>
        Ui.Row(
                Theme.Gap,
                Ui.Child(out _chestItem).Size(200),
                Ui.Stack(
                        Ui.Child(out _progressBar).Height(72).Named("AdChestProgress"),
                        Ui.Button("general_collect", ButtonColor.Green, Collect)
                            .Named("CollectAdChest")
                            .Expose(out _collectButton)
                            .Hidden()
                    )
                    .Grow()
            )
            .With(new AccountWatcher(Setup, AccountEvent.AdChests));
}
