namespace Brimhold;

/// <summary>
/// One animated emote: three poses, a sound and a name, and how its designer set it: how long it plays, in frames at
/// 60 a second, and its picture's size and place in its frame, as a share of that frame.
/// </summary>
public sealed class AnimatedEmote(AnimatedEmoteType type, int frameCount, float scale, Vector2 offsetPercent)
{
    private const int FirstSound = 100_000;

    public AnimatedEmoteType Type { get; } = type;
    public string EmoteId { get; } = type.ToString();
    public int FrameCount { get; } = frameCount;
    public float Scale { get; } = scale;
    public Vector2 OffsetPercent { get; } = offsetPercent;

    /// <summary>How long it shows and plays: emotes play at half their frame rate.</summary>
    public float Seconds => FrameCount / 60f * 2;

    public IReadOnlyList<Sprite> Poses =>
        field ??= [.. Enumerable.Range(1, 3).Select(pose => Sprite.Named($"emotes/{EmoteId}/{pose}"))];

    /// <summary>What is shown while the emote is not playing.</summary>
    public Sprite Image => Poses[0];

    public SoundEffectType SoundEffect => (SoundEffectType)(FirstSound + (int)Type);
    public string LocalizedName => Localization.Get($"emote_{EmoteId}_name");

    /// <summary>Where its picture stands in a frame of this size, from the place that the frame gives every emote.</summary>
    public Vector2 OffsetIn(Vector2 frameSize, Vector2 defaultOffset) => defaultOffset + frameSize * OffsetPercent;
}
