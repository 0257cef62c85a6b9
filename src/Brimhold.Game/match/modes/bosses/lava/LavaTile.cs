/*
 * Draws the molten tile, a ring of heat above the hero and a hidden flame. The Melt clip leads
 * into Glow, which loops until Commit shows the flame, plays the Flame clip and starts the routine
 * that destroys the node after it. Without Commit the tile stays, so its owner must then remove
 * it.
 */
using System.Collections;

namespace Brimhold;

/// <summary>The molten square under a doomed hero. It glows as a warning, then bursts into flame and is gone.</summary>
public sealed class LavaTile : View
{
    private const string Glow = nameof(Glow);
    private const string Flame = nameof(Flame);

    private Node _flame = null!;
    private Animator _animator = null!;

    public void Commit()
    {
        _flame.Active = true;
        _animator.Play(Flame);
        StartRoutine(DestroySelf());
    }

    protected override Node Layout()
    {
        // The hero's plinth hides most of the tile, so a ring of heat lies over the hero too.
        var tile = MatchArt.Picture("effects/LavaTile", 3.5f).DrawnAt(MatchLayer.Ground);
        var heat = new Node(
            "Heat",
            MatchArt.Picture("effects/Ring", 4.4f).Tinted(Color.Rgb(0xFF5A1F)),
            MatchArt.Picture("effects/Flame", 1.5f).Moved(-1.15f, -0.85f),
            MatchArt.Picture("effects/Flame", 1.2f).Moved(-0.1f, -1.3f),
            MatchArt.Picture("effects/Flame", 1.3f).Moved(1.3f, 0.5f)
        ).DrawnAt(MatchLayer.Heroes + 1);
        // The picture sits 2 above its node, which puts the node's origin near the foot of the
        // flame; scaling the node makes the fire rise from the ground.
        _flame = new Node(Flame, MatchArt.Picture("effects/Flame", 4.6f).Moved(0, 2))
            .Moved(0, -1.6f)
            .DrawnAt(MatchLayer.Effects)
            .Hidden();
        // Key times are fractions of each clip: in the 0.9 s Flame clip the heat is gone at 0.18
        // s, and the tile starts to fade at 0.63 s.
        _animator = new Animator(
            new Clip("Melt", 0.25f).Then(Glow).Scale(tile, (0, 0.3f), (1, 1, Ease.OutBack)).Fade(heat, (0, 0), (1, 1)),
            new Clip(Glow, 0.4f).Loop().Scale(heat, (0, 1), (0.5f, 0.85f), (1, 1)),
            new Clip(Flame, 0.9f)
                .ScaleY(_flame, (0, 0.1f), (0.25f, 1.1f, Ease.Out), (0.45f, 0.92f), (0.65f, 1.08f), (1, 0, Ease.In))
                .ScaleX(_flame, (0, 0.7f), (0.25f, 0.95f), (0.45f, 1.06f), (0.65f, 0.95f), (1, 0.6f))
                .Fade(heat, (0, 1), (0.2f, 0))
                .Fade(tile, (0.7f, 1), (1, 0))
        );
        return new Node("", tile, heat, _flame).With(_animator);
    }

    private IEnumerator DestroySelf()
    {
        yield return WaitUtils.FinishAnimation(_animator, Flame);
        Node.Destroy();
    }
}
