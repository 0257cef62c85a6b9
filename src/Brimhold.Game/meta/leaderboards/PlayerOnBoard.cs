namespace Brimhold;

/// <summary>Who holds a place, as every board names him.</summary>
public sealed record PlayerOnBoard(int UserId, string Username, string Avatar, string AvatarFrame);
