using System.Globalization;

namespace Brimhold;

/// <summary>
/// The one way to rewarded adverts. The backend grants each view and pays it once it has been watched to its end;
/// the held account then follows what the backend did.
/// </summary>
public sealed class AdManager : InitableComponent, IAdvertListener
{
    private const string AndroidGameId = "4417283";
    private const string IOSGameId = "4417282";

    /// <summary>After a failed load the service is asked again this much later.</summary>
    private const float ReloadSeconds = 10;

    private string _gameId = "";
    private string _placementId = "";
    private bool _isReady;
    private UserAdRequest? _adRequest;

    public bool TestMode { get; set; }

    /// <summary>Keeps the button disabled while its advert is asked for, whatever comes of it.</summary>
    public static void RequestFrom(Button button, AdRequestReason reason, int reasonId = 0)
    {
        button.Disabled = true;
        Request().Forget();

        async Task Request()
        {
            try
            {
                await SharedAssets.AdManager.RequestAd(reason, reasonId);
            }
            finally
            {
                button.Disabled = false;
            }
        }
    }

    /// <summary>Settles once the advert has started, or once the reward is applied, or once a failure has been shown.</summary>
    public async Task RequestAd(AdRequestReason reason, int reasonId)
    {
        if (!_isReady)
        {
            PopupManager.OopsPopup(Localization.Get("info_no_ads_available"));
            CatLogger.Log(LogCategory.Application, "No ads available at the moment. Please try again later.");
            return;
        }
        try
        {
            _adRequest = await API.Account.RequestAd(
                new()
                {
                    DeviceType = Utilities.IsAndroid ? AdRequestDeviceType.Android : AdRequestDeviceType.Apple,
                    Reason = reason,
                    ReasonId = reasonId,
                }
            );
            if (Player.Shop.HasAdSkipper && _adRequest.Consumed)
            {
                await OnConsumeAd();
                return;
            }
            // Both before the show, whose failure may be reported at once and undoes them.
            PopupManager.Loading(true);
            SharedAssets.SoundManager.PauseSoundtrack();
            ShowAd(_adRequest.Id);
        }
        catch (Exception failure)
        {
            CatLogger.LogException(LogCategory.Application, failure, "AdManager.RequestAd");
            // A refusal says why, such as that the day's adverts have all been paid for.
            if (failure is RequestException && failure.GetTextResponse() is [_, ..])
                PopupManager.OopsPopup(failure);
            else
                PopupManager.OopsPopup(Localization.Get("info_error_showing_ad"));
        }
    }

    public void LoadAd() => OutsideServices.Adverts.Load(_placementId);

    public void ShowAd(int adRequestId)
    {
        _isReady = false;
        OutsideServices.Adverts.Show(_placementId, adRequestId.ToString(CultureInfo.InvariantCulture));
    }

    public void OnInitializationComplete()
    {
        CatLogger.Log(LogCategory.Application, "AdManager.OnInitializationComplete");
        LoadAd();
    }

    public void OnInitializationFailed(string error, string message) =>
        CatLogger.LogError(LogCategory.Application, $"AdManager.OnInitializationFailed | {error} | {message}");

    public void OnAdLoaded(string placementId) => _isReady = true;

    public void OnAdFailedToLoad(string placementId, string error, string message)
    {
        CatLogger.LogWarning(LogCategory.Application, $"AdManager.OnAdFailedToLoad | {error} | {message}");
        StartRoutine(WaitUtils.WaitForSeconds(ReloadSeconds, LoadAd));
    }

    /// <summary>Nothing was shown, so the player is told and the next advert is loaded.</summary>
    public void OnShowFailed(string placementId, string error, string message)
    {
        CatLogger.LogWarning(LogCategory.Application, $"AdManager.OnShowFailed | {error} | {message}");
        EndShow();
        PopupManager.OopsPopup(Localization.Get("info_error_showing_ad"));
    }

    public void OnShowStart(string placementId) { }

    public void OnShowClick(string placementId) { }

    public void OnShowComplete(string placementId, AdvertCompletion completion)
    {
        EndShow();
        switch (completion)
        {
            case AdvertCompletion.Skipped:
                PopupManager.OopsPopup(Localization.Get("info_ad_not_finished"));
                break;
            case AdvertCompletion.Completed:
                ConsumeAdRequest().Forget();
                break;
            default:
                PopupManager.OopsPopup(Localization.Get("info_error_finishing_ad"));
                break;
        }
    }

    protected override void InitHandler()
    {
        (_gameId, _placementId) = Utilities.IsIOS ? (IOSGameId, "Rewarded_iOS") : (AndroidGameId, "Rewarded_Android");
        OutsideServices.Adverts.Initialize(_gameId, TestMode, this);
    }

    private void EndShow()
    {
        LoadAd();
        PopupManager.Loading(false);
        SharedAssets.SoundManager.UnPauseSoundtrack();
    }

    private async Task ConsumeAdRequest()
    {
        if (_adRequest is not { } request)
            return;
        CatLogger.Log(LogCategory.Application, "Ad finished, consuming");
        try
        {
            await API.Account.ConsumeAd(request);
            await OnConsumeAd();
        }
        catch (RequestException failure)
        {
            // The view is then neither counted nor paid, and the player may ask for another; unless its answer was
            // lost, which the account shows.
            PopupManager.OopsPopup(failure);
            Player.Get().Quietly();
        }
    }

    private async Task OnConsumeAd()
    {
        var request = _adRequest!;
        _adRequest = null;
        var variables = Player.Variables;
        variables.AdChestCount = Math.Min(variables.AdChestCount + 1, UserVariables.AdChestViews);
        await HandleAdReward(request);
        CatLogger.Log(LogCategory.Application, "Successfully consumed ad and handled reward");
    }

    private static async Task HandleAdReward(UserAdRequest request)
    {
        switch (request.Reason)
        {
            case AdRequestReason.PvPAdBonus:
                (Player.Variables.PvPAdBonusActive, Player.Variables.PvPAdBonusReady) = (true, false);
                RefreshBattleButtons();
                break;
            case AdRequestReason.RefreshDailyDeals:
                var deals = await API.Shop.GetAllUserDailyDeals();
                Player.Shop.DailyDeals = deals;
                Player.Shop.HasRefreshedDailyDeals = true;
                Player.Shop.NextDailyDealAdRefresh = ServerClock.UtcNow + UserShop.DailyDealRefreshWait;
                ShopTab.ReloadDailyDealsShown();
                break;
            case AdRequestReason.AdCrusade:
                if (Player.Crusades.Find(crusade => crusade.Type == CrusadeType.WatchAd) is { } crusade)
                    crusade.CompletedCount = crusade.RequiredCount;
                PopupManager.GetPopup<CrusadesPopup>().Open();
                break;
            case AdRequestReason.RefreshCrusade:
                Player.Data.Crusades = await API.Crusades.GetAllUserCrusades();
                PopupManager.GetPopup<CrusadesPopup>().Open();
                break;
            case AdRequestReason.COOPAdBonus when request.Consumed:
                // Skipped at once by the ad skipper, which the backend counts apart from watched adverts.
                Player.COOPData.AdSkipperUses++;
                RefreshBattleButtons();
                break;
            case AdRequestReason.COOPAdBonus:
                Player.COOPData.AdBonusUses++;
                RefreshBattleButtons();
                break;
        }
    }

    /// <summary>They draw themselves when they are shown.</summary>
    private static void RefreshBattleButtons()
    {
        if (Stage.Scene.FindBelow<BattleButtons>() is not { Node.Active: true } buttons)
            return;
        buttons.Node.Active = false;
        buttons.Node.Active = true;
    }
}
