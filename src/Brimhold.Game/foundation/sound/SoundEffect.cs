namespace Brimhold;

/// <summary>An effect's clip and how it is played. <paramref name="MinTimeBetween"/> is in seconds; 0 for no limit.</summary>
public sealed record SoundEffect(SoundEffectType Type, SoundClip Clip, float Volume, float MinTimeBetween);
