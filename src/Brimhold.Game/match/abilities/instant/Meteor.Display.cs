/*
 * Draws the meteor from the state that its ticks work out, without changing its path or its
 * damage. Layout makes the rock and a hidden blast; ShowFlight then places the rock at every
 * simulated move and every frame. Once Impact sets _finished and starts Explode, the frames leave
 * the node alone, and the coroutine shows the blast and destroys it.
 */
using System.Collections;

namespace Brimhold;

public sealed partial class Meteor
{
    private const string Explosion = nameof(Explosion);
    private const float StartSize = 4;
    private const float EndSize = 0.9f;

    private Node _sprite = null!;
    private Node _blast = null!;
    private ParticleEmitter _trail = null!;
    private Animator _explosion = null!;
    private Glide _glide;

    protected override Node Layout()
    {
        _trail = new ParticleEmitter(
            new(Sprite.Named("effects/Puff"))
            {
                Rate = 140,
                Area = new Vector2(1.6f),
                Size = (1.2f, 2.2f),
                Speed = (0, 3),
                EndScale = 0.3f,
                Colors = (Theme.Highlight, Color.Rgb(0xF5574C)),
                Trails = true,
            }
        );
        // One fixed angle will do, since each meteor starts at the same offset from its target.
        // The trail is the rock's child, so it moves and scales with it.
        _sprite = new Node(
            "Rock",
            new Node("Trail").With(_trail),
            MatchArt.Picture("effects/Meteor", 5).Turned(MatchArt.RotationTowards(StartDistanceAway.ToPoint()))
        );
        _blast = new Node("Blast").Hidden();
        _blast.Holding(
            MatchArt.Picture("effects/Ring", 1.2f).Tinted(Theme.Highlight).As(out var wave),
            MatchArt.Picture("effects/Explosion", 1).As(out var fire),
            new Node("Embers").With(
                new ParticleEmitter(
                    new(Sprite.Named("effects/Spark"))
                    {
                        Burst = 22,
                        Speed = (1.2f, 2.6f),
                        Size = (0.08f, 0.16f),
                        Drag = 3,
                        Colors = (Theme.Highlight, Color.Rgb(0xFF9A3C)),
                    }
                )
            )
        );
        _explosion = _blast.Attach(
            new Animator(
                new Clip(Explosion, 0.55f)
                    .Scale(fire, (0, 0.3f), (0.3f, 0.9f, Ease.Out), (1, 1))
                    .Fade(fire, (0.45f, 1), (1, 0, Ease.In))
                    .Scale(wave, (0, 0.2f), (0.7f, 1, Ease.Out))
                    .Fade(wave, (0.3f, 0.9f), (0.7f, 0))
            )
        );
        return new Node("", _sprite, _blast).DrawnAt(MatchLayer.Effects);
    }

    protected override void OnFrame()
    {
        // From the impact on, Explode owns the node and its removal, even if the match ends
        // meanwhile.
        if (_finished)
            return;
        // The loop has stopped, and would leave it hanging in the air.
        if (GameAssets.GameManager.IsGameEnded)
            Node.Destroy();
        ShowFlight();
    }

    /// <summary>
    /// Setup gets here through MoveTo, so Layout must have made _sprite by then.
    /// </summary>
    private void ShowFlight()
    {
        _sprite.Position = _glide.Position;
        // Shrinks from 4 at the start to 0.9 on the ground, and is 2.45 halfway. The distance
        // comes from the simulated position, not from the glide.
        _sprite.Scaled(float.Lerp(EndSize, StartSize, (DistanceToTarget / StartDistanceAway.Magnitude()).FloatValue));
    }

    private IEnumerator Explode()
    {
        _trail.Stop();
        // ShowFlight no longer runs, so the rock is set on the exact target here, wherever the
        // glide had brought it.
        _blast.Position = _sprite.Position = _targetPosition.ToPoint();
        // Twice the radius is the diameter: a radius of 3 gives a scale of 6 times
        // RadiusMultiplier.
        _blast.Scaled((_radius * 2 * GameAssets.RadiusMultiplier).FloatValue).Active = true;
        GameAssets.CameraShake.Shake(duration: 0.2f, magnitude: 0.35f);
        yield return WaitUtils.FadeChildren(_sprite, 0.15f, fadeIn: false);
        yield return WaitUtils.FinishAnimation(_explosion, Explosion);
        Node.Destroy();
    }
}
