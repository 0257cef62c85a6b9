namespace Brimhold;

/// <summary>Keeps the match canvas at one height in any window; its width follows the screen's shape.</summary>
public sealed class GameCanvasResizer : Component
{
    public const float Height = 2337.39f;

    public void Fix() => Node.Get<Canvas>().ReferenceSize = new Vector2(Height * Camera.Aspect, Height);

    protected override void OnStart() => Fix();

    protected override void OnFrame() => Fix();
}
