/*
 * Flies one monster's health to the boss's heart. Setup takes what it needs from the monster,
 * leaves a death puff and starts Animate, which waits, turns, flies, reports the health and
 * destroys the node.
 */
using System.Collections;

namespace Brimhold.PVP;

/// <summary>What a swept monster leaves: its health, on the way to the boss.</summary>
public sealed class PVPRoundEndHeart : View
{
    private static readonly Vector2 Stretched = new(0.75f, 1.5f);

    private Image _picture = null!;

    /// <param name="index">Spreads the hearts' starts.</param>
    /// <param name="arrived">Gets the monster's health.</param>
    public void Setup(int index, Monster monster, Vector2 target, Action<FInt> arrived)
    {
        // Read now, because the heart lands later, when the monster may be gone.
        var (type, health) = (monster.Type, monster.Health);
        Node.Position = monster.Node.Position;
        _picture.Sprite = Sprite.Named(
            $"effects/Heart{(type is MonsterType.Fast or MonsterType.MiniBoss ? type : MonsterType.Normal)}"
        );
        MonsterDeathPuff.Create(Node.Position, type, whiteOnly: false);
        // Staggers the starts in groups of four: index 0 waits 0.5 seconds, index 3 between 1.25
        // and 1.7, and index 4 again 0.5.
        StartRoutine(Animate(index % 4 / Utilities.Random(2.5f, 4f) + 0.5f, target, () => arrived(health)));
    }

    protected override Node Layout() => Ui.Image(out _picture).Size(1.5f);

    private IEnumerator Animate(float delay, Vector2 target, Action arrived)
    {
        yield return Wait.Seconds(delay);

        // It flies point first.
        var origin = Node.Position;
        // Brings the angle into -180 to 180, so that the heart turns the short way: 270 becomes
        // -90.
        var turn = MathF.IEEERemainder(MatchArt.RotationTowards(origin - target), 360);
        yield return Tween.Over(
            0.25f,
            Ease.Out,
            t => (Node.Rotation, Node.Scale) = (turn * t, new Vector2(1, float.Lerp(0.5f, 1, t)))
        );
        yield return Tween.Over(
            Utilities.Random(0.35f, 0.75f),
            Ease.Linear,
            t =>
            {
                Node.Position = Vector2.Lerp(origin, target, t);
                // The factor is 1 at both ends and 0 halfway, so the heart is stretched most in
                // mid-flight and has its normal shape at start and landing.
                Node.Scale = Vector2.Lerp(Stretched, Vector2.One, Math.Abs(2 * t - 1));
            }
        );
        arrived();
        Node.Destroy();
    }
}
