namespace Brimhold.Users;

/// <summary>The backend's leave to watch one advert. It is sent back once the advert has been watched.</summary>
public sealed class UserAdRequest
{
    public int Id { get; set; }
    public int UserId { get; set; }
    public AdRequestDeviceType DeviceType { get; set; }
    public AdRequestReason Reason { get; set; }

    /// <summary>The crusade to replace, for <see cref="AdRequestReason.RefreshCrusade"/>.</summary>
    public int ReasonId { get; set; }
    public bool Consumed { get; set; }
    public DateTime DateConsumed { get; set; }
    public DateTime DateCreated { get; set; }
}
