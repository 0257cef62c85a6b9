/*
 * Draws a jagged line as three stacked polylines, a wide glow, a coloured line and a bright core,
 * with the same points. Fire takes a bolt from the pool, sets its span, end time and colours and
 * draws the first arc. OnFrame then redraws the arc at intervals, fades the bolt and releases it.
 */
namespace Brimhold;

/// <summary>A pooled, crackling line of lightning between two points.</summary>
public sealed class LightningBolt : View
{
    private const float SegmentLength = 0.7f;
    private const float Jaggedness = 0.38f;
    private const float SecondsPerArc = 0.05f;
    private const float FadeSeconds = 0.1f;

    private static readonly Template<LightningBolt> Bolt = Template.Of<LightningBolt>();

    private readonly Polyline _glow = new(Color.White, 0.5f);
    private readonly Polyline _line = new(Color.White, 0.24f);
    private readonly Polyline _core = new(Color.White, 0.09f);
    private Vector2 _span;
    private float _endsAt;
    private float _nextArcAt;

    public static void Fire(Vector2 start, Vector2 end, float seconds, Color lineColor, Color glowColor)
    {
        var bolt = PoolManager.SpawnObject(Bolt, start, 0, GameAssets.ZoneObjectPools.Projectiles);
        (bolt._span, bolt._endsAt, bolt.Node.Alpha) = (end - start, Time.Now + seconds, 1);
        (bolt._core.Color, bolt._line.Color, bolt._glow.Color) = (
            lineColor.Lighter(0.85f),
            lineColor,
            glowColor.WithAlpha(0.55f)
        );
        // Drawn at once, so that a reused bolt does not show the points of its last use.
        bolt.DrawArc();
    }

    protected override Node Layout() => new Node().DrawnAt(MatchLayer.Effects).With(_glow).With(_line).With(_core);

    protected override void OnFrame()
    {
        // Full until the last 0.1 seconds; with 0.05 left, alpha is 0.5.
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
        // A span of 7.5 units gives 10 segments; a short one still gets 3, so that it has inner
        // points to bend.
        var segments = Math.Max(3, (int)(length / SegmentLength));
        // Perpendicular to the span, with length 1 from 0.7 units up; the floor avoids a division
        // by zero when both ends coincide.
        var across = new Vector2(-_span.Y, _span.X) / Math.Max(length, SegmentLength);

        _line.Points.Clear();
        for (var i = 0; i <= segments; i++)
        {
            // Both ends stay fixed; between them odd points swing to one side and even ones to the
            // other.
            var swing = i % segments == 0 ? 0 : (i % 2 * 2 - 1) * Jaggedness * DisplayRandom.NextSingle();
            _line.Points.Add(_span * i / segments + across * swing);
        }
        _glow.Points.Clear();
        _glow.Points.AddRange(_line.Points);
        _core.Points.Clear();
        _core.Points.AddRange(_line.Points);
    }
}
