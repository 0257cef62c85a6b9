/*
 * Checks the application services once on initialization and keeps the result in Ready.
 * InitHandler does not wait for the check, so Ready stays false until it has finished, and also
 * when it fails.
 */
namespace Brimhold;

/// <summary>Starts the application services. Nothing else depends on them.</summary>
public sealed class FirebaseManager : InitableComponent
{
    public bool Ready { get; private set; }

    protected override void InitHandler() => StartServices().Forget();

    private async Task StartServices()
    {
        CatLogger.Log(LogCategory.Application, "FirebaseManager | Firebase Initializing");
        var status = await OutsideServices.ApplicationServices.CheckAndFixDependencies();
        Ready = status == IApplicationServices.Available;
        if (Ready)
            CatLogger.Log(LogCategory.Application, "FirebaseManager | Firebase Initialized");
        else
            CatLogger.LogError(LogCategory.Application, $"Could not resolve all Firebase dependencies: {status}");
    }
}
