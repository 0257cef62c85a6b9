namespace Brimhold;

/// <summary>The profile pictures and their frames, by id.</summary>
public static class AvatarAssets
{
    public static AvatarData BlankAvatar => FindAvatar("Avatar__Blank")!;
    public static AvatarFrameData BlankFrame => FindAvatarFrame("AvatarFrame__Blank")!;

    public static AvatarData? FindAvatar(string id) =>
        Sprite.Find($"avatars/{id}") is { } sprite ? new(id, sprite) : null;

    public static AvatarFrameData? FindAvatarFrame(string id) =>
        Sprite.Find($"frames/{id}") is { } sprite ? new(id, sprite) : null;
}
