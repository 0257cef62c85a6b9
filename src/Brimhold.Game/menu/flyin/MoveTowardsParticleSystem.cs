using System.Collections;

namespace Brimhold;

/// <summary>Pieces that burst out of one place, hover and then home in on a target. It removes itself after the last.</summary>
public sealed class MoveTowardsParticleSystem : Component
{
    private const int MostAtOnce = 15;
    private const float EmitInterval = 0.05f;
    private const float ScatterSeconds = 0.9f;
    private const float VanishSeconds = 0.15f;

    private int _alive;

    /// <summary>Every piece lands exactly once; without a target it does so where it hovers.</summary>
    public void Show(Node? target, Sprite sprite, int count, Action landed, Action finished)
    {
        StartRoutine(Emit());

        IEnumerator Emit()
        {
            for (var i = 0; i < count; i++)
            {
                while (_alive >= MostAtOnce)
                    yield return null;
                StartRoutine(Fly(Node.Add(new Node().With(new Image(sprite)).Size(92)), target, landed));
                yield return Wait.Seconds(EmitInterval);
            }
            while (_alive > 0)
                yield return null;
            finished();
            Node.Destroy();
        }
    }

    /// <summary>Swells and fades, then is gone: how a piece ends on landing.</summary>
    internal static IEnumerator Vanish(Node piece)
    {
        var (scale, alpha) = (piece.Scale, piece.Alpha);
        yield return Tween.Over(
            VanishSeconds,
            Ease.Linear,
            t => (piece.Scale, piece.Alpha) = (scale * (1 + t / 2), alpha * (1 - t))
        );
        piece.Destroy();
    }

    private IEnumerator Fly(Node piece, Node? target, Action landed)
    {
        _alive++;
        var (sin, cos) = MathF.SinCos(Utilities.Random(0, MathF.Tau));
        var hover = new Vector2(cos, sin + 0.5f) * Utilities.Random(70f, 190f);
        yield return Tween.Over(
            ScatterSeconds,
            Ease.Out,
            t => piece.Scaled(Math.Min(1, 3 * t)).LocalPosition = hover * t
        );

        var seconds = Utilities.Random(0.5f, 1.25f);
        if (target is not null)
            yield return Motion.FlyTo(piece, target, seconds);
        landed();
        yield return Vanish(piece);
        _alive--;
    }
}
