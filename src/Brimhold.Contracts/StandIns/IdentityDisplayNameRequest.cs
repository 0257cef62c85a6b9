namespace Brimhold.StandIns;

/// <summary>Sets the display name that the stand-in identity service keeps for a device's account.</summary>
public sealed record IdentityDisplayNameRequest(string DeviceId, string DisplayName)
{
    public const string Path = "identity/displayName";
}
