using System.Security.Cryptography;
using System.Text;

namespace Brimhold;

/// <summary>The device's login at the identity service, which names the account that the backend then looks for.</summary>
public static class Authentication
{
    /// <summary>The preference with the device id that a linked identity gave. It replaces the device's own.</summary>
    public const string DeviceIdOverrideKey = "DeviceIdOverride";

    private const string DeviceIdKey = "DeviceId";

    /// <summary>Tells devices apart in a crash report without giving away the login.</summary>
    public static string DeviceIdDigest =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(GetDeviceId())), 0, 8);

    /// <summary>A profile's own id is random, and made on first use.</summary>
    public static string GetDeviceId()
    {
        if (Preferences.GetString(DeviceIdOverrideKey) is var linked && !string.IsNullOrWhiteSpace(linked))
            return linked;
        if (string.IsNullOrWhiteSpace(Preferences.GetString(DeviceIdKey)))
            Preferences.SetString(DeviceIdKey, RandomNumberGenerator.GetHexString(48, lowercase: true));
        return Preferences.GetString(DeviceIdKey);
    }

    /// <summary>What the backend needs to find or create the account of the last login.</summary>
    public static API.CreateAccountRequest CreateAccountRequest() =>
        new()
        {
            MasterPlayerId = API.Variables.MasterPlayerId,
            PlayerId = API.Variables.PlayerId,
            DeviceId = GetDeviceId(),
            TimezoneOffset = GameContext.DeviceTimezoneOffset,
        };

    /// <summary>Stores the account's ids and answers null, or answers why the login failed.</summary>
    public static async Task<IdentityException?> LoginWithDeviceId(bool createAccount)
    {
        Logger.Log("Using custom device ID");
        try
        {
            var login = await OutsideServices.Identity.Login(GetDeviceId(), createAccount);
            API.Variables.MasterPlayerId = login.MasterPlayerId;
            API.Variables.PlayerId = login.PlayerId;
            CrashReport.SetMetadata("MasterPlayerId", login.MasterPlayerId);
            CrashReport.SetMetadata("PlayerId", login.PlayerId);
            return null;
        }
        catch (IdentityException failure)
        {
            Logger.Log($"Login Error: {failure.Description}");
            return failure;
        }
    }

    /// <summary>A name of fewer than 3 or more than 20 characters, or with format characters, is ignored, and so is a failure.</summary>
    public static void UpdateDisplayName(string displayName)
    {
        if (displayName.Length.IsBetween(3, 20) && !FormatCharacters.AnyIn(displayName))
            OutsideServices.Identity.UpdateDisplayName(GetDeviceId(), displayName).Quietly();
    }
}
