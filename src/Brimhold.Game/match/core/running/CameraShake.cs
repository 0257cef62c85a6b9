/*
 * Offsets the camera in a fresh random direction every frame after Shake, whose latest call
 * replaces a jolt still running.
 */
namespace Brimhold;

/// <summary>Jolts the picture of the battlefield. Nothing that the simulation reads is moved.</summary>
public sealed class CameraShake : Component
{
    private float _duration;
    private float _remaining;
    private float _magnitude;

    public void Shake(float duration, float magnitude) =>
        (_duration, _remaining, _magnitude) = (duration, duration, magnitude);

    protected override void OnFrame()
    {
        if (_remaining <= 0)
            return;
        _remaining = Math.Max(0, _remaining - Time.Delta);
        var (sin, cos) = float.SinCos(Utilities.Random(0, float.Tau));
        // With a quarter of the time left the strength is half; the last frame gives 0 and
        // recentres the picture.
        Camera.Shake = new Vector2(cos, sin) * _magnitude * MathF.Sqrt(_remaining / _duration);
    }
}
