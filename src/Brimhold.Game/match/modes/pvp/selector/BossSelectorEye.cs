/*
 * Draws an eye whose open picture and pupil lie over a closed one, and blinks by squeezing the
 * open part flat. ShowIris resets it, and Blink shuts it, changes the pupil to a boss and may open
 * it again.
 */
using System.Collections;

namespace Brimhold;

/// <summary>An eye of the boss selector. It shows its iris at first, and a boss after each blink.</summary>
public sealed class BossSelectorEye : View
{
    private const float LidSeconds = 0.11f;

    private Node _open = null!;
    private Image _pupil = null!;

    public bool IsOpen => _open.Scale.Y > 0;

    public void ShowIris()
    {
        _pupil.Sprite = Sprite.Named("bosses/SelectorIris");
        _pupil.Node.Scaled(1);
        SetOpening(1);
    }

    public void Blink(BossData boss, bool staysOpen) => StartRoutine(BlinkTo(boss, staysOpen));

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Image("bosses/SelectorEyeClosed"),
            Ui.Stack(Ui.Image("bosses/SelectorEye"), Ui.Image(out _pupil)).As(out _open)
        );

    private IEnumerator BlinkTo(BossData boss, bool staysOpen)
    {
        yield return Tween.Over(LidSeconds, Ease.In, t => SetOpening(1 - t));
        // Swapped while the eye is fully shut, so the change is not seen.
        _pupil.Sprite = boss.Image;
        _pupil.Node.Scaled(0.74f);
        // Otherwise the opening stays at 0 and the closed picture remains.
        if (staysOpen)
            yield return Tween.Over(LidSeconds, Ease.Out, SetOpening);
    }

    private void SetOpening(float opening) => _open.Scale = new Vector2(1, opening);
}
