namespace Brimhold;

/// <summary>The effects by type: one for each recipe in content/sound/effects, which is named after its type.</summary>
public sealed class SoundEffects
{
    private readonly Dictionary<SoundEffectType, SoundEffect> _effects = [];

    private SoundEffects() { }

    public SoundEffects(SoundLibrary library)
    {
        foreach (var clip in library.LoadAll("effects"))
        {
            if (!Enum.TryParse<SoundEffectType>(clip.Name, ignoreCase: true, out var type))
                Logger.LogError($"Unknown sound effect: {clip.Name}");
            else if (_effects.TryAdd(type, new SoundEffect(type, clip, clip.Volume, clip.Interval)))
                Audio.Output.Prepare(clip);
            else
                Logger.LogError($"Duplicate sound effect key: {type}");
        }
    }

    /// <summary>No effect at all, for a program that plays none.</summary>
    public static SoundEffects None { get; } = new();

    public SoundEffect? Get(SoundEffectType type)
    {
        if (!_effects.TryGetValue(type, out var effect))
            Logger.LogError($"Tried to get non existent sound effect: {type}");
        return effect;
    }
}
