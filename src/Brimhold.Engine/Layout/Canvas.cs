namespace Brimhold.Engine;

/// <summary>
/// The root of an interface. It covers the camera's view and is scaled so that at least the reference size fits in it;
/// it lives in world space, so interface and world positions convert freely.
/// </summary>
public sealed class Canvas(Vector2 referenceSize) : Component
{
    /// <summary>Canvases are drawn above the world, whose orders stay below this.</summary>
    public const int BaseDrawOrder = 1_000_000;

    public Vector2 ReferenceSize { get; set; } = referenceSize;

    protected override void OnAttached()
    {
        Node.DrawOrder ??= BaseDrawOrder;
        FitCamera();
    }

    protected override void OnEnabled() => FitCamera();

    protected internal override void OnLateFrame() => FitCamera();

    private void FitCamera()
    {
        var height = Math.Max(ReferenceSize.Y, ReferenceSize.X / Camera.Aspect);
        (Node.Rect.Width, Node.Rect.Height) = (height * Camera.Aspect, height);
        Node.Scale = new Vector2(2 * Camera.HalfHeight / height);
        Node.LocalPosition = Camera.Position;
    }
}
