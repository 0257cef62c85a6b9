namespace Brimhold;

/// <summary>
/// The steps of the game's type scale, in canvas units. A label takes one of these, so that texts of one kind line up
/// from screen to screen; only sizes that follow a node's own size (a counter's height, a number in the world) are
/// worked out.
/// </summary>
public enum TextSize
{
    /// <summary>No text may be smaller.</summary>
    Smallest = 28,
    Tiny = 30,
    Fine = 32,
    Small = 34,
    Compact = 36,
    Body = 40,
    Large = 44,
    Heading = 48,
    Big = 54,
    Title = 64,
    Huge = 80,
    Display = 96,
    Banner = 120,
    Giant = 180,
}
