namespace Brimhold;

/// <summary>Tells a client where the backend lives and whether its version is still served.</summary>
public sealed class VersionData
{
    public const string Active = "Active";
    public const string Maintenance = "Maintenance";

    public int Id { get; set; }
    public string Version { get; set; } = "";

    /// <summary>The base address of every endpoint. It ends with "/".</summary>
    public string ApiUrl { get; set; } = "";
    public int WebSocketPort { get; set; }
    public string WebSocketUrl { get; set; } = "";

    /// <summary><see cref="Active"/> or <see cref="Maintenance"/>; anything else retires the version.</summary>
    public string Status { get; set; } = "";
    public string Notes { get; set; } = "";
    public string AppleDownloadUrl { get; set; } = "";
    public string AndroidDownloadUrl { get; set; } = "";
    public DateTime DateCreated { get; set; }

    /// <summary>
    /// The backend's clock when it answered. Every date that the backend sets, a reset, an expiry or a season's end,
    /// is read against it, since the device's clock may stand elsewhere.
    /// </summary>
    public DateTime ServerTime { get; set; }
}
