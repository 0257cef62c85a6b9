namespace Brimhold;

/// <summary>Where to draw something that the simulation has just moved by one tick's step.</summary>
public readonly struct Glide(FPoint from, FPoint to)
{
    private readonly Vector2 _from = from.ToPoint();
    private readonly Vector2 _to = to.ToPoint();

    // The step belongs to the moment at which it fell due, not to the frame that got round to it; else the motion stutters.
    private readonly float _startedAt = Time.Now - Time.StepFraction * Time.FixedDelta;

    public Vector2 Position => Vector2.Lerp(_from, _to, Math.Clamp((Time.Now - _startedAt) / Time.FixedDelta, 0, 1));
}
