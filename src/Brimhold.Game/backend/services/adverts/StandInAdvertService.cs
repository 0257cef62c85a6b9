/*
 * Plays the advertising service by calling the listener back according to Mode. Initialize must
 * come first, as it stores the listener; without one, Load and Show have no effect. Initialization
 * and loading are answered before the call returns, while the end of a view is reported only when
 * the player closes the StandInAdvert screen.
 */
namespace Brimhold;

/// <summary>
/// A stand-in for the advertising service. It loads at once and shows its own full-screen advert, which says what it
/// is, counts down and can be closed early.
/// </summary>
internal sealed class StandInAdvertService : IAdvertService
{
    private IAdvertListener? _listener;

    public static StandInAdvertMode Mode => GameHost.Options.Adverts;

    public void Initialize(string gameId, bool testMode, IAdvertListener listener)
    {
        _listener = listener;
        CatLogger.Log(LogCategory.Application, $"Adverts | Using a stand-in ({Mode})");
        listener.OnInitializationComplete();
    }

    public void Load(string placementId)
    {
        switch (Mode)
        {
            // Silence is the point here: the listener hears of neither success nor failure.
            case StandInAdvertMode.NoAdvert:
                break;
            case StandInAdvertMode.FailedLoad:
                _listener?.OnAdFailedToLoad(placementId, "INTERNAL_ERROR", "The stand-in was told to fail.");
                break;
            default:
                _listener?.OnAdLoaded(placementId);
                break;
        }
    }

    public void Show(string placementId, string serverId)
    {
        if (_listener is not { } listener)
            return;
        if (Mode == StandInAdvertMode.FailedShow)
        {
            listener.OnShowFailed(placementId, "INTERNAL_ERROR", "The stand-in was told to fail.");
            return;
        }
        listener.OnShowStart(placementId);
        // Runs when the advert is closed. Mode is checked first, so under Unknown even a fully
        // watched advert reports Unknown; otherwise watched gives Completed and an early close
        // gives Skipped.
        StandInAdvert.Show(watched =>
            listener.OnShowComplete(
                placementId,
                Mode == StandInAdvertMode.Unknown ? AdvertCompletion.Unknown
                    : watched ? AdvertCompletion.Completed
                    : AdvertCompletion.Skipped
            )
        );
    }
}
