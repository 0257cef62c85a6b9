namespace Brimhold;

/// <summary>The rewarded-video advertising service. It answers through the listener given to <see cref="Initialize"/>.</summary>
public interface IAdvertService
{
    void Initialize(string gameId, bool testMode, IAdvertListener listener);

    void Load(string placementId);

    /// <param name="serverId">Passed on to the service's report of the view, which names the backend's request.</param>
    void Show(string placementId, string serverId);
}
