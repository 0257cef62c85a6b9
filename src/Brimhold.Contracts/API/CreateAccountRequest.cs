namespace Brimhold.API;

/// <summary>Names a device's login at the identity service, and with it an account.</summary>
public sealed class CreateAccountRequest
{
    public string? MasterPlayerId { get; set; }
    public string? PlayerId { get; set; }
    public string? DeviceId { get; set; }
    public TimeSpan TimezoneOffset { get; set; }
}
