using System.Collections;

namespace Brimhold;

/// <summary>
/// An animated emote: still, or going through its poses. One that this version lacks is blank. Each place that shows
/// emotes gives them all one offset in its frame, to which each emote adds its own.
/// </summary>
public sealed class EmotePicture(Vector2 defaultOffset) : View
{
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
    private Node _placed = null!;
    private Routine? _playing;

    public AnimatedEmote? Emote { get; private set; }

    public void Show(AnimatedEmote? emote)
    {
        Emote = emote;
        _playing?.Stop();
        _image.Sprite = emote?.Image;
        _image.Node.Scale = Vector2.One;
        Node.KeepsOwnColors = false;
        Place();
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

    protected override Node Layout()
    {
        var frame = Ui.Stack(Ui.Stack(Ui.Image(out _image)).Fill().As(out _placed));
        frame.Rect.Resized += Place;
        return frame;
    }

    private void Place()
    {
        _placed.Scale = new Vector2(Emote?.Scale ?? 1);
        _placed.Rect.Offset = Emote?.OffsetIn(Node.Rect.Size, defaultOffset) ?? defaultOffset;
    }

    protected override void OnDisabled() => Show(Emote);

    private IEnumerator Perform(AnimatedEmote emote)
    {
        Node.KeepsOwnColors = true;
        foreach (var (pose, share) in Beats)
        {
            _image.Sprite = emote.Poses[pose];
            var from = pose == 2 ? new Vector2(1.04f, 1.14f) : new Vector2(1.05f, 0.93f);
            yield return Tween.Over(
                share * emote.Seconds,
                Ease.Out,
                t => _image.Node.Scale = Vector2.Lerp(from, Vector2.One, t)
            );
        }
        Show(emote);
    }
}
