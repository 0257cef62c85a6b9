/*
 * Draws the shot at its glide, which MoveFor renews, so drawing leaves FixedPosition alone.
 * Activate aims the picture once, and from then on this code turns only spinning ones.
 */
namespace Brimhold;

public sealed partial class Projectile
{
    private const float SpinDegreesPerSecond = 1080;

    private Image _picture = null!;
    private Glide _glide;

    /// <summary>A hero may swap its sprite or colour; the pooled object keeps them.</summary>
    public Image Picture => _picture;

    protected override Node Layout() =>
        new Node()
            .DrawnAt(MatchLayer.Projectiles)
            .Holding(MatchArt.Picture(picture, definition.Size).Expose(out _picture));

    protected override void OnFrame()
    {
        if (!IsActivated)
            return;
        Node.LocalPosition = _glide.Position;
        // At 1080 degrees a second a frame of 1/60 s adds 18; the remainder keeps the angle
        // bounded.
        if (definition.Spin)
            _picture.Node.Rotation = (_picture.Node.Rotation + SpinDegreesPerSecond * Time.Delta) % 360;
    }

    private void FaceTarget() =>
        _picture.Node.Rotation = MatchArt.RotationTowards(TargetPosition.ToPoint() - FixedPosition.ToPoint());
}
