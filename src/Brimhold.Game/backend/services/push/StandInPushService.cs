namespace Brimhold;

/// <summary>A stand-in for the push service. It accepts every registration and delivers nothing.</summary>
internal sealed class StandInPushService : IPushService
{
    public void Initialize(string applicationId) =>
        CatLogger.Log(LogCategory.Application, "Push notifications | Using a stand-in");

    public Task<bool> SetExternalUserId(string userId) => Task.FromResult(true);
}
