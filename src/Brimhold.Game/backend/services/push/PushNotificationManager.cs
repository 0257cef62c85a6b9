/*
 * Keeps the push service told of the current account id, on mobile devices only. InitHandler
 * starts the service and subscribes to the two account events, and each event runs
 * CheckExternalUserId. That method compares the id with two stored preferences and calls the
 * service only when they do not already record it as accepted.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>Tells the push service which account this phone plays, once for each account.</summary>
public sealed class PushNotificationManager : InitableComponent
{
    private const string ProductionApplicationId = "5c0f3a52-8d1e-4b7a-9f64-2e7b1c90d3a8";
    private const string TestApplicationId = "b81d6e07-43fa-4c29-a5d0-7f3e92c64b15";
    private const string UserIdKey = "OneSignalExternalUserId";
    private const string UserIdSetKey = "OneSignalExternalUserIdSet";

    public static async Task CheckExternalUserId()
    {
        var userId = Player.Data.UserId.ToString(CultureInfo.InvariantCulture);
        // Both must hold: the last registration was accepted, and it was for this id. If 7 was
        // accepted and account 9 is then loaded, the stored "7" differs and the service is asked
        // again.
        if (PlayerPreferences.GetBool(UserIdSetKey) && Preferences.GetString(UserIdKey) == userId)
            return;

        var accepted = await OutsideServices.Push.SetExternalUserId(userId);
        // A refusal stores false and drops the id, so the next account event asks again.
        PlayerPreferences.SetBool(UserIdSetKey, accepted);
        if (accepted)
            Preferences.SetString(UserIdKey, userId);
        else
            Preferences.DeleteKey(UserIdKey);
    }

    protected override void InitHandler()
    {
        if (!Utilities.IsMobileDevice)
            return;
        OutsideServices.Push.Initialize(Utilities.IsProduction ? ProductionApplicationId : TestApplicationId);
        Player.UserDataObtained += OnAccountStored;
        Player.UserDataRefreshed += OnAccountStored;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so this also holds where
        // InitHandler returned early.
        Player.UserDataObtained -= OnAccountStored;
        Player.UserDataRefreshed -= OnAccountStored;
    }

    // A failure changes nothing, so the next stored account tries again.
    private static void OnAccountStored() => CheckExternalUserId().Quietly();
}
