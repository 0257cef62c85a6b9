/*
 * Shows a side's boss as a round badge next to a pill with the ability's icon and countdown.
 * SetBoss fades the old boss out and the new one in, and hides the countdown. The next UpdateTimer
 * brings the countdown back, so it stays hidden until there is a time to show.
 */
using System.Collections;

namespace Brimhold;

/// <summary>One COOP side's next boss, and the seconds until it acts. The partner's is the mirror image.</summary>
public sealed class COOPBossUI(ZoneSide side) : View
{
    private const float FadeSeconds = 0.3f;

    private Node _badge = null!;
    private Image _bossIcon = null!;
    private Image _abilityIcon = null!;
    private Label _timer = null!;
    private Node _countdown = null!;
    private Routine? _changing;
    /// <summary>
    /// Makes the countdown fade in on the first update after a change of boss, not on each one.
    /// </summary>
    private bool _timerIsShowing;

    public void SetBoss(BossData boss)
    {
        // A change still under way is stopped, or two routines would fade the same badge.
        _changing?.Stop();
        _changing = StartRoutine(ChangeTo(boss));
    }

    public void UpdateTimer(FInt secondsRemaining)
    {
        _timer.Text = HudStyle.Countdown(secondsRemaining);
        if (!_timerIsShowing)
            StartRoutine(FadeTo(_countdown, 1));
        _timerIsShowing = true;
    }

    protected override Node Layout()
    {
        var isOpponent = side == ZoneSide.Opponent;
        // Used on the outer row and on the inner one, so the whole order is reversed: badge,
        // timer, ability for the player, and ability, timer, badge for the partner.
        Node[] Mirrored(params Node[] nodes) => isOpponent ? [.. nodes.Reverse()] : nodes;

        return Ui.Row(
                8,
                Mirrored(
                    Ui.Panel(HudStyle.Plate with { Radius = 999 }, Ui.Image(out _bossIcon).Size(80))
                        .Named("BossIcon")
                        .As(out _badge)
                        .Size(96)
                        .Faded(0),
                    Ui.Row(
                            4,
                            Mirrored(
                                Ui.Label(out _timer, TextStyle.Heading.Sized(TextSize.Body)).Width(120),
                                Ui.Image(out _abilityIcon).Size(60)
                            )
                        )
                        .Named("Countdown")
                        .As(out _countdown)
                        .On(Theme.Pill)
                        .Pad(8, 0)
                        .Size(200, 68)
                        .Faded(0)
                )
            )
            .Named($"{side}Boss")
            .Size(304, 96);
    }

    private static IEnumerator FadeTo(Node node, float alpha)
    {
        // Read at the call, so a fade that follows an interrupted one goes on from the alpha
        // reached, without a jump.
        var from = node.Alpha;
        return Tween.Over(FadeSeconds, Ease.Linear, t => node.Alpha = float.Lerp(from, alpha, t));
    }

    private IEnumerator ChangeTo(BossData boss)
    {
        _timerIsShowing = false;
        StartRoutine(FadeTo(_countdown, 0));
        // Waits until the badge is invisible, so the icons are not seen to change.
        yield return FadeTo(_badge, 0);
        (_bossIcon.Sprite, _abilityIcon.Sprite) = (boss.Icon, boss.AbilityIcon);
        yield return FadeTo(_badge, 1);
    }
}
