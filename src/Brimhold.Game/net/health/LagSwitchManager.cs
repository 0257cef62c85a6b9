/*
 * Lays out a row with a switch for losing packets and a button that drops the client's connection.
 */
namespace Brimhold.ConnectionLogic;

/// <summary>A developer's controls for spoiling the connection. Their words are not translated.</summary>
public sealed class LagSwitchManager : View
{
    protected override Node Layout()
    {
        var lagSwitch = Ui.Switch(out var toggle).Named("LagSwitch");
        toggle.Changed += LagSwitchToggled;
        return Ui.Row(
            Theme.SmallGap,
            lagSwitch,
            Ui.Text("Lose all packets", TextStyle.Small.Sized(TextSize.Tiny).Left).Grow(),
            Ui.Button(ButtonColor.Red, Disconnect, Ui.Text("Drop the connection", TextStyle.Small.Sized(TextSize.Tiny)))
                .Height(84)
        );
    }

    /// <summary>
    /// Either end may be missing from this process; those that exist get the same setting.
    /// </summary>
    private static void LagSwitchToggled(bool isOn)
    {
        CatLogger.Log(LogCategory.Networking, $"Lagswitch set to {isOn}");
        SharedAssets.Client?.SetLagSwitch(isOn);
        SharedAssets.Server?.SetLagSwitch(isOn);
    }

    /// <summary>
    /// Keeps the client object and asks for no farewell message, so that the drop resembles a lost
    /// connection.
    /// </summary>
    private static void Disconnect() =>
        SharedAssets.Client?.Disconnect(destroyClient: false, sendDisconnectMessage: false);
}
