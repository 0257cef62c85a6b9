namespace Brimhold;

/// <summary>A legendary reward drawn as one, two or three cards.</summary>
public sealed class LegendaryCardIcon(string stem)
{
    public Sprite Get(int quantity) =>
        Sprite.Named(
            quantity switch
            {
                <= 1 => stem + "One",
                2 => stem + "Two",
                _ => stem + "Three",
            }
        );
}
