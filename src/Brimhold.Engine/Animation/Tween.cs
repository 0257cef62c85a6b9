using System.Collections;

namespace Brimhold.Engine;

/// <summary>One-off eased changes, as routine steps.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress; the last call is exactly 1.</summary>
    public static IEnumerator Over(float seconds, Ease ease, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(ease.Apply(elapsed / seconds));
            yield return null;
        }
        apply(1);
    }

    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            Ease.Hold => t < 1 ? 0 : 1,
            _ => t,
        };
}
