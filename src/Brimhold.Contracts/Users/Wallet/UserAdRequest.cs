namespace Brimhold.Users;

/// <summary>The backend's leave to watch one advert. It is sent back once the advert has been watched.</summary>
public sealed class UserAdRequest
{
    /// <summary>How long the stand-in's advert runs before it counts as watched.</summary>
    public const int StandInSeconds = 5;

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
