namespace Brimhold.Engine;

/// <summary>The shape of a movement between two values.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots and settles: the spring of popups and spawns.</summary>
    OutBack,

    /// <summary>Keeps the old value until the end.</summary>
    Hold,
}
