using System.Text.Json.Serialization;

namespace Brimhold.Clans;

/// <summary>A notice in the chat that something happened to a member.</summary>
public sealed class ClanChatEvent : ClanChatMessage
{
    public ClanChatEvent() => MessageType = ClanChatMessageType.Event;

    public int TargetUserId { get; set; }
    public ClanChatEventType EventType { get; set; }

    /// <summary>The name of the new role, after a promotion or a demotion.</summary>
    public string? Data { get; set; }
    public ClanMemberBasicInfo TargetBasicInfo { get; set; } = new();

    [JsonIgnore]
    public string TargetUsername => TargetBasicInfo.Username;

    [JsonIgnore]
    public string TargetAvatar => TargetBasicInfo.Avatar;

    [JsonIgnore]
    public string TargetAvatarFrame => TargetBasicInfo.AvatarFrame;

    [JsonIgnore]
    public ClanRole TargetRole => TargetBasicInfo.Role;
}
