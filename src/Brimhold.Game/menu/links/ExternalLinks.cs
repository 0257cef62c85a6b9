using System.Text.Json;

namespace Brimhold;

/// <summary>Opens web pages. Their addresses are settings of the installation, and none is set at first.</summary>
public static class ExternalLinks
{
    /// <summary>A JSON object with an address under the name of each <see cref="ExternalLink"/> that has one.</summary>
    public static string SettingsFile => Path.Combine(GameHost.Options.Installation.Home, "links.json");

    public static void Open(ExternalLink link) => Open(ReadSettings()?.GetValueOrDefault($"{link}"));

    /// <summary>Only web addresses reach the system, which would run a program for any other kind.</summary>
    public static void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            PopupManager.LocalizedInfoPopup("info_link_not_set");
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Stage.Platform.OpenUrl(uri.AbsoluteUri);
        else
            PopupManager.OopsPopup(Localization.Get("info_link_invalid"));
    }

    private static Dictionary<string, string?>? ReadSettings()
    {
        try
        {
            return File.Exists(SettingsFile)
                ? Json.Deserialize<Dictionary<string, string?>>(File.ReadAllText(SettingsFile))
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            CatLogger.LogWarning(LogCategory.Application, $"Cannot read {SettingsFile}: {failure.Message}");
            return null;
        }
    }
}
