/*
 * Builds a sleeping hero's cloud from three pictures and moves each in a circle round its own
 * resting place.
 */
namespace Brimhold;

/// <summary>Lets a part of a sleeping hero's cloud drift in a small circle.</summary>
public sealed class SleeperSleepBlob : Component
{
    private const float Radius = 0.1f;

    /// <summary>
    /// In radians a second, so a turn takes about 2.3 to 5 seconds and the parts drift out of step.
    /// </summary>
    private readonly float _rotateSpeed = Utilities.Random(1.25f, 2.75f);
    private Vector2 _centre;
    private float _angle;

    public static Node Cloud() =>
        new Node(
            "",
            Blob("effects/Puff", 1.2f, -0.95f, 0.9f).Tinted(Theme.Lilac),
            Blob("effects/Puff", 1.5f, -0.15f, 1.15f).Tinted(Theme.Paper),
            Blob("effects/Sleep", 1.9f, 0.7f, 0.75f)
        ).DrawnAt(MatchLayer.Heroes + 1);

    /// <summary>
    /// Blob moves the picture before attaching this component, so the centre is its final place.
    /// </summary>
    protected override void OnCreated() => _centre = Node.LocalPosition;

    protected override void OnFrame()
    {
        _angle += _rotateSpeed * Time.Delta;
        Node.LocalPosition = _centre + Radius * new Vector2(MathF.Sin(_angle), MathF.Cos(_angle));
    }

    private static Node Blob(string picture, float size, float x, float y) =>
        MatchArt.Picture(picture, size).Moved(x, y).With(new SleeperSleepBlob());
}
