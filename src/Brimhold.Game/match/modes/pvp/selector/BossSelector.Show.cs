/*
 * Runs the visible part of the announcement, after Play has rolled the open eyes. StartShow resets
 * the nodes and starts Show, which takes over from the centre overlay, blinks through random
 * bosses, reveals the real one and slides the figure away. OnFrame watches the round manager and
 * calls Finish once the selector's time is over, whether or not Show has run to its end. Finish
 * then fades the overlay back in.
 */
using System.Collections;
using Brimhold.PVP;

namespace Brimhold;

public sealed partial class BossSelector
{
    private const float FadeSeconds = 0.3f;
    private const float SlideSeconds = 1.25f;
    private const int DecoyBlinks = 2;

    private Routine? _show;

    private static Node CenterOverlay => GameAssets.PVPGameManager.Hud.CenterOverlay;

    protected override void OnFrame()
    {
        // Playing stays true after Show has run out, so Finish runs once for each show, here.
        if (Playing && !Rounds.IsBossSelectorPlaying)
            Finish();
    }

    private void StartShow()
    {
        // Hiding it ends whatever is left of the last show.
        Node.Active = _bossInfo.Active = false;
        Node.Active = Playing = true;
        // Before the first round the selector covers the board at once; later it fades in.
        Node.Alpha = Rounds.Round == 0 ? 1 : 0;
        _figure.Faded(0).Moved(0, 0);
        _logo.Alpha = 0;
        foreach (var eye in _eyes)
            eye.ShowIris();
        _show = StartRoutine(Show());
    }

    private IEnumerator Show()
    {
        // Crossfades with the overlay if that is visible. Math.Max keeps a selector that is
        // already opaque from dropping to 0 first.
        if (CenterOverlay.Active)
            yield return Tween.Over(
                FadeSeconds,
                Ease.Linear,
                t => (Node.Alpha, CenterOverlay.Alpha) = (Math.Max(Node.Alpha, t), 1 - t)
            );
        CenterOverlay.Active = false;
        Node.Alpha = 1;
        yield return Tween.Over(0.5f, Ease.Out, t => _logo.Alpha = _figure.Alpha = t);
        yield return Wait.Seconds(0.2f);

        for (var blink = 0; blink < DecoyBlinks; blink++)
        {
            SoundManager.PlaySound(SoundEffectType.BossSelector_Blink);
            // Decoys draw from the display's random source, so they use up none of the draws that
            // the peers share.
            foreach (var eye in _eyes)
                eye.Blink(BossAssets.GetRandomBoss(DisplayRandom.Source), staysOpen: true);
            yield return Wait.Seconds(0.7f);
        }

        SoundManager.PlaySound(SoundEffectType.BossSelector_Select);
        // The main eye always reopens. With _openEyes holding 2 and 5, eyes 0, 2 and 5 open on the
        // boss and the rest stay shut.
        for (var i = 0; i < _eyes.Length; i++)
            _eyes[i].Blink(Rounds.NextBoss, staysOpen: i == 0 || _openEyes.Contains(i));
        ShowBossInfo();
        yield return Wait.Seconds(1.5f);

        _animator.SetTrigger(Walk);
        SoundManager.PlaySound(SoundEffectType.BossSelector_SlideOut);
        // Not waited for, so the title fades while the figure slides.
        StartRoutine(Tween.Over(0.5f, Ease.Linear, t => _logo.Alpha = 1 - t));
        // Half the selector plus half the figure takes the centred figure just past the left edge:
        // 870 for a width of 1080.
        var distance = (Node.Rect.Size.X + FigureSize) / 2;
        yield return Tween.Over(SlideSeconds, Ease.In, t => _figure.Moved(-distance * t, 0));
    }

    private void ShowBossInfo()
    {
        // The round has not begun, so the round manager's own figure is still that of the last one.
        var perEye =
            PVPRoundManager.DebuffResistancePerEyeBase
            + PVPRoundManager.DebuffResistanceIncreasePerRound * Rounds.Round;
        var percent = MathF.Round(perEye.FloatValue * SmallEyeCount * 100);
        _bossIcon.Sprite = Rounds.NextBoss.Icon;
        _bossName.Text = HudStyle.BossName(Rounds.NextBoss.Name);
        _debuffResistance.Text = Localization.Get("gameplay_debuff_resistance", ("number", percent));
        _bossInfo.Active = true;
        StartRoutine(Tween.Over(0.25f, Ease.OutBack, t => _bossInfo.Scaled(t)));
    }

    private void Finish()
    {
        // Stopped first, so that the show no longer writes the alphas that GiveWay fades.
        _show?.Stop();
        Playing = false;
        StartRoutine(GiveWay());
    }

    private IEnumerator GiveWay()
    {
        CenterOverlay.Active = true;
        // The show may be cut short in mid-fade, so this starts from the present alpha.
        var from = Node.Alpha;
        yield return Tween.Over(FadeSeconds, Ease.Linear, t => (Node.Alpha, CenterOverlay.Alpha) = (from * (1 - t), t));
        Node.Active = false;
    }
}
