namespace Brimhold;

/// <summary>The glint in a Kraken's eye as its tentacles rise. It switches itself off.</summary>
public sealed class KrakenEyeFlash : View
{
    private const string State = "KrakenEyeAnimation";

    private Animator _animator = null!;

    protected override Node Layout()
    {
        var glint = MatchArt.Picture("effects/EyeFlash", 1.9f);
        _animator = new Animator(
            new Clip(State, 0.45f)
                .Scale(glint, (0, 0.2f), (0.35f, 1, Ease.Out), (1, 0, Ease.In))
                .Turn(glint, (0, 0), (1, 90))
        );
        return new Node().Moved(0, 1.35f).Hidden().Holding(glint).With(_animator);
    }

    protected override void OnFrame() => Node.Active = !_animator.HasFinished(State);
}
