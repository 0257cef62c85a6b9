namespace Brimhold;

/// <summary>One animated emote: three poses, a sound and a name.</summary>
public sealed class AnimatedEmote(AnimatedEmoteType type)
{
    /// <summary>The length of the animation, at 60 frames a second.</summary>
    public const int FrameCount = 72;

    private const int FirstSound = 100_000;

    public AnimatedEmoteType Type { get; } = type;
    public string EmoteId { get; } = type.ToString();
    public IReadOnlyList<Sprite> Poses =>
        field ??= [.. Enumerable.Range(1, 3).Select(pose => Sprite.Named($"emotes/{EmoteId}/{pose}"))];

    /// <summary>What is shown while the emote is not playing.</summary>
    public Sprite Image => Poses[0];

    public SoundEffectType SoundEffect => (SoundEffectType)(FirstSound + (int)Type);
    public string LocalizedName => Localization.Get($"emote_{EmoteId}_name");
}
