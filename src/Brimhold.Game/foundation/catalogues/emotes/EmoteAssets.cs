namespace Brimhold;

/// <summary>The animated emotes.</summary>
public static class EmoteAssets
{
    public static IReadOnlyList<AnimatedEmote> AllAnimatedEmotes { get; } =
    [
        .. Enum.GetValues<AnimatedEmoteType>()
            .Where(type => type != AnimatedEmoteType.None)
            .Select(type => new AnimatedEmote(type)),
    ];

    public static IReadOnlyDictionary<string, AnimatedEmote> EmotesById { get; } =
        AllAnimatedEmotes.ToDictionary(emote => emote.EmoteId);

    public static IReadOnlyDictionary<AnimatedEmoteType, AnimatedEmote> EmotesByType { get; } =
        AllAnimatedEmotes.ToDictionary(emote => emote.Type);
}
