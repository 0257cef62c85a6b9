namespace Brimhold;

/// <summary>The pieces from which things on the board are drawn. Sizes are in world units.</summary>
public static class MatchArt
{
    public static readonly TextStyle NumberStyle = new(FontFace.Black, 1, Color.White) { Outline = Theme.Ink };

    /// <summary>A picture in a square of that side, around its node's position.</summary>
    public static Node Picture(string name, float size) =>
        new Node(name.Split('/')[^1]).With(new Image(Sprite.Named(name))).Size(size);

    /// <summary>An empty white label with an ink outline.</summary>
    public static Node Number(float size) => new Node("Number").With(new Label(NumberStyle.Sized(size)));

    /// <summary>The side of the square that a card's radius covers.</summary>
    public static float SideOfArea(FInt radius) => (radius * 2 * GameAssets.RadiusMultiplier).FloatValue;

    /// <summary>The rotation that makes a picture which points up point that way.</summary>
    public static float RotationTowards(Vector2 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) - 90;
}
