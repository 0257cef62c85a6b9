/*
 * Plays the end of a round on one side. Play places the boss's heart, gives it the base health and
 * sends out one PVPRoundEndHeart per targettable monster. Each of those calls HeartFinished on
 * landing, which adds its health to the total. A routine waits for them all, bursts the heart and
 * destroys this view.
 */
using System.Collections;

namespace Brimhold.PVP;

/// <summary>The end of a round on one side: the hearts of its monsters fly into the boss's, which then bursts.</summary>
public sealed class PVPRoundEnd : View
{
    private const string Explode = nameof(Explode);
    private const float LeastSeconds = 3;

    private Node _bossHeart = null!;
    private Node _picture = null!;
    private Label _bossHealthText = null!;
    private Animator _animator = null!;
    private FInt _bossHealth;
    /// <summary>
    /// Raised for each heart sent and lowered on each landing; the burst waits for it to reach
    /// zero.
    /// </summary>
    private int _flyingHearts;

    public void Play(PVPZone zone)
    {
        // Places the heart beyond the lane, away from the centre line: a lane at y -3.25 gives
        // -4.65 for the player, and its mirror image 4.65 for the opponent.
        _bossHeart.Position = new Vector2(0, zone.MonsterWaypoints[1].Y + (zone.IsPlayer ? -1.4f : 1.4f));
        AddBossHealth(GameAssets.PVPRoundManager.BossRoundBaseHealth);
        foreach (var monster in zone.MonsterManager.TargettableMonsters)
            Node.AddChild(new PVPRoundEndHeart()).Setup(_flyingHearts++, monster, _bossHeart.Position, HeartFinished);
        StartRoutine(ExplodeWhenFull());
    }

    protected override Node Layout()
    {
        // Starts transparent, because the ring is to be seen only during the Explode clip.
        var burst = MatchArt.Picture("effects/Ring", 5).Tinted(Theme.Bad).Faded(0);
        var heart = new Node(
            "Heart",
            MatchArt.Picture("effects/Glow", 9).Tinted(Theme.Bad),
            MatchArt.Picture("icons/Heart", 5).As(out _picture),
            MatchArt.Number(1.25f).Expose(out _bossHealthText).Moved(0, 0.2f)
        );
        _animator = new Animator(
            new Clip("FadeIn", 0.35f).Scale(heart, (0, 0), (1, 1, Ease.OutBack)),
            new Clip(Explode, 0.35f)
                .Scale(heart, (0, 1), (1, 1.7f, Ease.Out))
                .Fade(heart, (0, 1), (0.7f, 0))
                .Scale(burst, (0, 0.6f), (1, 2.6f, Ease.Out))
                .Fade(burst, (0, 1), (1, 0))
        );
        return new Node("", new Node("BossHeart", burst, heart).As(out _bossHeart).DrawnAt(MatchLayer.Top))
            .With(_animator)
            .DrawnAt(MatchLayer.Numbers);
    }

    private void HeartFinished(FInt health)
    {
        _flyingHearts--;
        AddBossHealth(health);
        Pulse.Play(_picture);
    }

    private void AddBossHealth(FInt health)
    {
        _bossHealth += health;
        _bossHealthText.Text = Format.Number(_bossHealth.FloatValue, roundSmallNumbers: true);
    }

    private IEnumerator ExplodeWhenFull()
    {
        // A heart needs at most about 1.7 seconds of delay, 0.25 of turning and 0.75 of flight, so
        // normally all have landed by now. The next wait covers any that are late.
        yield return Wait.Seconds(LeastSeconds);
        yield return Wait.While(() => _flyingHearts > 0);
        yield return Wait.Seconds(0.25f);
        _animator.Play(Explode);
        // The node must outlive the clip, or the burst would be cut off.
        yield return WaitUtils.FinishAnimation(_animator, Explode);
        Node.Destroy();
    }
}
