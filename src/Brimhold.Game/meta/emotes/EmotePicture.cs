using System.Collections;

namespace Brimhold;

/// <summary>An animated emote: still, or going through its poses. One that this version lacks is blank.</summary>
public sealed class EmotePicture : View
{
    /// <summary>Emotes play at half their frame rate.</summary>
    public const float Seconds = AnimatedEmote.FrameCount / 60f * 2;

    /// <summary>Each pose in turn, with its share of the time.</summary>
    private static readonly (int Pose, float Share)[] Beats =
    [
        (0, 0.08f),
        (1, 0.14f),
        (2, 0.28f),
        (1, 0.12f),
        (2, 0.38f),
    ];

    private Image _image = null!;
    private Routine? _playing;

    public AnimatedEmote? Emote { get; private set; }

    public void Show(AnimatedEmote? emote)
    {
        Emote = emote;
        _playing?.Stop();
        _image.Sprite = emote?.Image;
        _image.Node.Scale = Vector2.One;
        Node.KeepsOwnColors = false;
    }

    /// <summary>It plays in colour, also where it is greyed.</summary>
    public void Play(bool withSound)
    {
        if (Emote is null || !IsRunning)
            return;
        Show(Emote);
        if (withSound)
            SoundManager.PlaySound(Emote.SoundEffect);
        _playing = StartRoutine(Perform(Emote));
    }

    protected override Node Layout() => Ui.Stack(Ui.Image(out _image));

    protected override void OnDisabled() => Show(Emote);

    private IEnumerator Perform(AnimatedEmote emote)
    {
        Node.KeepsOwnColors = true;
        foreach (var (pose, share) in Beats)
        {
            _image.Sprite = emote.Poses[pose];
            var from = pose == 2 ? new Vector2(1.04f, 1.14f) : new Vector2(1.05f, 0.93f);
            yield return Tween.Over(
                share * Seconds,
                Ease.Out,
                t => _image.Node.Scale = Vector2.Lerp(from, Vector2.One, t)
            );
        }
        Show(emote);
    }
}
