namespace Brimhold.LocalBackend;

/// <summary>What other players see of an account (<see cref="Faces"/>).</summary>
public sealed record Face(int UserId, string Username, string Avatar, string AvatarFrame, int TrophyCount);
