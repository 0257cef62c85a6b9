/*
 * Announces an update and, on the button, fetches the version data to find the download address.
 */
namespace Brimhold;

/// <summary>Tells that an update exists, and leads to the platform's download page.</summary>
public sealed class NewVersionPopup : Popup
{
    protected override Node Layout() =>
        Ui.Dialog(
            "popup_new_version_title",
            onClose: Close,
            Ui.Image("brand/AppIcon").Size(240),
            Ui.Label("popup_new_version_description", TextStyle.Body),
            Ui.Button("popup_new_version_update", ButtonColor.Green, () => OpenDownloadPage().Quietly())
        );

    private static async Task OpenDownloadPage()
    {
        var version = await API.Variables.GetVersionData();
        // Only mobile devices have a store address to choose between; the chosen one still passes
        // the http and https check in ExternalLinks.
        if (Utilities.IsMobileDevice)
            ExternalLinks.Open(Utilities.IsIOS ? version.AppleDownloadUrl : version.AndroidDownloadUrl);
    }
}
