namespace Brimhold.Engine;

/// <summary>A colour at a normalised time (0 to 1) of a clip, and the ease by which it is reached. Written as a tuple.</summary>
public readonly record struct ColorKey(float Time, Color Color, Ease Ease = Ease.InOut)
{
    public static implicit operator ColorKey((float Time, Color Color) key) => new(key.Time, key.Color);

    public static implicit operator ColorKey((float Time, Color Color, Ease Ease) key) =>
        new(key.Time, key.Color, key.Ease);
}
