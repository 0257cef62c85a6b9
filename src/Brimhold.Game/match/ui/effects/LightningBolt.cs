namespace Brimhold;

/// <summary>A pooled, crackling line of lightning between two points.</summary>
public sealed class LightningBolt : View
{
    private const float SegmentLength = 0.7f;
    private const float Jaggedness = 0.38f;
    private const float SecondsPerArc = 0.05f;
    private const float FadeSeconds = 0.1f;

    private static readonly Template<LightningBolt> Bolt = Template.Of<LightningBolt>();

    private readonly Polyline _glow = new(Color.White, 0.42f);
    private readonly Polyline _line = new(Color.White, 0.17f);
    private Vector2 _span;
    private float _endsAt;
    private float _nextArcAt;

    public static void Fire(Vector2 start, Vector2 end, float seconds, Color lineColor, Color glowColor)
    {
        var bolt = PoolManager.SpawnObject(Bolt, start, 0, GameAssets.ZoneObjectPools.Projectiles);
        (bolt._span, bolt._endsAt, bolt.Node.Alpha) = (end - start, Time.Now + seconds, 1);
        (bolt._line.Color, bolt._glow.Color) = (lineColor, glowColor);
        bolt.DrawArc();
    }

    protected override Node Layout() => new Node().DrawnAt(MatchLayer.Effects).With(_glow).With(_line);

    protected override void OnFrame()
    {
        Node.Alpha = Math.Min(1, (_endsAt - Time.Now) / FadeSeconds);
        if (Node.Alpha <= 0)
            PoolManager.ReleaseObject(Node);
        else if (Time.Now >= _nextArcAt)
            DrawArc();
    }

    private void DrawArc()
    {
        _nextArcAt = Time.Now + SecondsPerArc;
        var length = _span.Length();
        var segments = Math.Max(3, (int)(length / SegmentLength));
        var across = new Vector2(-_span.Y, _span.X) / Math.Max(length, SegmentLength);

        _line.Points.Clear();
        for (var i = 0; i <= segments; i++)
        {
            var swing = i % segments == 0 ? 0 : (i % 2 * 2 - 1) * Jaggedness * Random.Shared.NextSingle();
            _line.Points.Add(_span * i / segments + across * swing);
        }
        _glow.Points.Clear();
        _glow.Points.AddRange(_line.Points);
    }
}
