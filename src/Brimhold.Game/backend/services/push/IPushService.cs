namespace Brimhold;

/// <summary>The push-notification service.</summary>
public interface IPushService
{
    void Initialize(string applicationId);

    /// <summary>Names the account that notifications are addressed to; false when the service refuses.</summary>
    Task<bool> SetExternalUserId(string userId);
}
