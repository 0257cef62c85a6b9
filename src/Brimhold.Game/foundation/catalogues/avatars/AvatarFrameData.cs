namespace Brimhold;

/// <summary>A frame that is drawn over a profile picture, at the same size.</summary>
public sealed record AvatarFrameData(string Id, Sprite? Sprite) : AvatarData(Id, Sprite);
