namespace Brimhold.Tests;

/// <summary>Base of tests that run the stage on a manual clock.</summary>
public abstract class StageTest : IDisposable
{
    private readonly ManualClock _clock = new();

    protected StageTest()
    {
        Camera.ScreenSize = new Vector2(500, 1000);
        EngineLog.Written += Record;
        SkiaDrawing.Install();
        Stage.Start(_clock);
    }

    /// <summary>A test that expects errors takes them out; any that are left fail it.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Stop();
        EngineLog.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>Puts the nodes on a canvas of 500 by 1000 units, one unit to a pixel.</summary>
    protected static Node Show(params ReadOnlySpan<Node> nodes) =>
        Stage.Scene.Add(new Node("", nodes).With(new Canvas(new Vector2(500, 1000))));

    protected static Node Box(float width, float height) => new Node().Size(width, height);

    /// <summary>Left, top, width and height in pixels.</summary>
    protected static (int, int, int, int) OnScreen(Node node)
    {
        var bounds = node.Rect.WorldBounds;
        var corner = Vector2.Round(Camera.WorldToScreen(new Vector2(bounds.Min.X, bounds.Max.Y)));
        var size = Vector2.Round(bounds.Size * Camera.PixelsPerUnit);
        return ((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    protected void Frames(int count, double seconds = 0.01)
    {
        for (var i = 0; i < count; i++)
        {
            _clock.Advance(seconds);
            Stage.Frame();
        }
    }

    protected void Deliver()
    {
        do Frames(1);
        while (Input.HasPendingEvents);
    }

    protected void Click(float x, float y)
    {
        Input.MovePointer(new Vector2(x, y));
        Input.PressPointer();
        Input.ReleasePointer();
        Deliver();
    }

    private void Record(LogSeverity severity, string message, string stackTrace) => Errors.Add(message);
}
