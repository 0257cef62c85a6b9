namespace Brimhold.Engine;

/// <summary>A component as it appears on the screen.</summary>
internal readonly record struct Shown<T>(
    T Component,
    Matrix3x2 ToScreen,
    Look Look,
    ClipRegion Clip,
    float Depth,
    int Order
);
