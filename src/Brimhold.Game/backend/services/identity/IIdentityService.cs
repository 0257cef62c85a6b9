using Brimhold.StandIns;

namespace Brimhold;

/// <summary>The outside service at which every account is anchored by a device id.</summary>
public interface IIdentityService
{
    string TitleId { get; set; }

    /// <exception cref="IdentityException">The login was refused, or the service could not be reached.</exception>
    Task<IdentityLogin> Login(string deviceId, bool createAccount);

    /// <exception cref="IdentityException">The name was refused, or the service could not be reached.</exception>
    Task UpdateDisplayName(string deviceId, string displayName);
}
