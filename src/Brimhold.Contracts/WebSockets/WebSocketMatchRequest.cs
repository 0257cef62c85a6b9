using System.Text.Json.Serialization;

namespace Brimhold.WebSockets;

/// <summary>
/// A challenge between two players. A game that makes one fills only <see cref="Type"/>, <see cref="OpponentUserId"/>
/// and <see cref="GameMode"/>; the backend fills the rest in what it sends, with the player it is sent to on the own side.
/// </summary>
public sealed class WebSocketMatchRequest
{
    public MatchRequestType Type { get; set; }
    public int UserId { get; set; }
    public string? Username { get; set; }
    public string? Avatar { get; set; }
    public string? AvatarFrame { get; set; }
    public int OpponentUserId { get; set; }
    public string? OpponentUsername { get; set; }
    public string? OpponentAvatar { get; set; }
    public string? OpponentAvatarFrame { get; set; }
    public List<CardId>? OpponentCardIds { get; set; }
    public GameMode GameMode { get; set; }

    /// <summary>The channel that carries requests of this kind.</summary>
    [JsonIgnore]
    public string Channel => Type == MatchRequestType.Clan ? LiveChannel.Clans : LiveChannel.Friends;
}
