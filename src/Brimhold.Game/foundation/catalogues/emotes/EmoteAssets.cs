/*
 * Holds the table of playable emotes and two indexes over it, by id and by type, all built once
 * when the class is first used. Static initialisers run from top to bottom, so the list must stay
 * above the dictionaries that read it.
 */
namespace Brimhold;

/// <summary>The animated emotes, as their designer set them.</summary>
public static class EmoteAssets
{
    /// <summary>
    /// Each row gives type, frame count, scale and offset. 60 frames show for 60 / 60 * 2 = 2
    /// seconds and 96 for 3.2; an offset of -0.1 in a frame 200 high shifts the picture by -20.
    /// </summary>
    public static IReadOnlyList<AnimatedEmote> AllAnimatedEmotes { get; } =
    [
        // Quick gestures play shortest; a howl, a rainbow or a cloud of smoke takes its time.
        new(AnimatedEmoteType.BasicMale_ThumbsUp, 60, 1, new(0, -0.08f)),
        new(AnimatedEmoteType.BasicMale_Laughing, 72, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.BasicMale_Crying, 84, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.BasicMale_Angry, 66, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.BasicFemale_ThumbsUp, 60, 1, new(0, -0.08f)),
        new(AnimatedEmoteType.BasicFemale_Laughing, 72, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.BasicFemale_Crying, 84, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.BasicFemale_Angry, 66, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.RedKing_TippingHat, 72, 0.95f, new(0, -0.12f)),
        new(AnimatedEmoteType.RedKing_Facepalming, 78, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.Lycan_Swiping, 60, 1.05f, new(0.02f, -0.1f)),
        new(AnimatedEmoteType.Lycan_Howling, 90, 1, new(0, -0.08f)),
        new(AnimatedEmoteType.Aurora_BlowingKiss, 78, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.Aurora_Winking, 60, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.Charmer_BlowingSmoke, 90, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.Charmer_TippingHat, 72, 0.95f, new(0, -0.12f)),
        new(AnimatedEmoteType.Charmer_ThrowingClovers, 84, 0.95f, new(0, -0.1f)),
        new(AnimatedEmoteType.Grim_Flexing, 72, 1.05f, new(0, -0.1f)),
        new(AnimatedEmoteType.Sneak_RubbingHands, 78, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.Xanthus_Angry, 66, 1, new(0, -0.1f)),
        new(AnimatedEmoteType.Xanthus_ShootingRainbow, 96, 0.9f, new(0, -0.1f)),
    ];

    /// <summary>
    /// A type listed twice would make ToDictionary throw, and the whole class would then fail to
    /// initialise.
    /// </summary>
    public static IReadOnlyDictionary<string, AnimatedEmote> EmotesById { get; } =
        AllAnimatedEmotes.ToDictionary(emote => emote.EmoteId);

    /// <summary>
    /// None has no row, so indexing with it throws; use TryGetValue where it can occur.
    /// </summary>
    public static IReadOnlyDictionary<AnimatedEmoteType, AnimatedEmote> EmotesByType { get; } =
        AllAnimatedEmotes.ToDictionary(emote => emote.Type);
}
