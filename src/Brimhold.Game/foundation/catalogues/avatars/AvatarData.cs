namespace Brimhold;

/// <summary>A profile picture.</summary>
public record AvatarData(string Id, Sprite? Sprite);
