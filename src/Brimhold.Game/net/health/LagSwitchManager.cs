namespace Brimhold.ConnectionLogic;

/// <summary>A developer's controls for a connection that goes bad.</summary>
public static class LagSwitchManager
{
    public static void LagSwitchToggled(bool isOn)
    {
        CatLogger.Log(LogCategory.Networking, $"Lagswitch set to {isOn}");
        SharedAssets.Client?.SetLagSwitch(isOn);
        SharedAssets.Server?.SetLagSwitch(isOn);
    }
}
