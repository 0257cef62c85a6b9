namespace Brimhold;

/// <summary>Swells its node for a moment, to show that it has changed.</summary>
public sealed class Pulse : Component
{
    private const float Seconds = 0.2f;

    private float _from;
    private float _startedAt;

    /// <summary>A hidden node stays as it is.</summary>
    public static void Play(Node node, float from = 1.25f)
    {
        if (!node.IsActiveInTree)
            return;
        var pulse = node.Find<Pulse>() ?? node.Attach(new Pulse());
        (pulse._from, pulse._startedAt, pulse.Enabled) = (from, Time.Now, true);
        pulse.OnFrame();
    }

    protected override void OnFrame()
    {
        var progress = Math.Min(1, (Time.Now - _startedAt) / Seconds);
        Node.Scaled(float.Lerp(_from, 1, Ease.Out.Apply(progress)));
        Enabled = progress < 1;
    }
}
