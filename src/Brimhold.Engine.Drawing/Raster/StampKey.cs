namespace Brimhold.Engine;

/// <summary>Everything that decides the pixels of a <see cref="Stamp"/>.</summary>
internal readonly record struct StampKey(object Art, Vector2 Size, int Width, int Height, Look Look);
