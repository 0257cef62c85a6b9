/*
 * Fills one side's bubble with a phrase or an animated picture, shows it for a while and fades it
 * out. Open sets the content, makes the node visible and starts ShowFor, which waits, fades and
 * then deactivates the node. The running routine is kept so that a newer emote can stop the older
 * timer before it hides the new content.
 */
using System.Collections;

namespace Brimhold;

/// <summary>The bubble in which one side's emotes appear.</summary>
public sealed class Emote(ZoneSide side) : View
{
    /// <summary>How long a phrase shows, or an animated emote that this version lacks.</summary>
    private const float DefaultSeconds = 2;
    private const float FadeSeconds = 0.3f;

    private readonly EmotePicture _picture = new(defaultOffset: new Vector2(0, 22));
    private Label _text = null!;
    private Routine? _showing;

    /// <summary>True until it has faded out.</summary>
    public bool IsOpen => Node.Active;

    public static string TextOf(TextEmoteType phrase) => Localization.Get($"gameplay_emote_{phrase}");

    /// <summary>Replaces what it was showing. The player's silence holds for both bubbles.</summary>
    public void Open(EmoteType type, TextEmoteType phrase, AnimatedEmoteType animation)
    {
        // Silence stops new emotes here; a bubble already showing runs on to its end.
        if (GameAssets.GameManager.PlayerZone.SilenceEmotes)
            return;

        var isText = type == EmoteType.Text;
        (_text.Node.Active, _picture.Node.Active) = (isText, !isText);
        // None and values outside the enum give an empty text, so TextOf is not asked for a key
        // that has no phrase.
        _text.Text = phrase != TextEmoteType.None && Enum.IsDefined(phrase) ? TextOf(phrase) : "";
        _picture.Show(EmoteAssets.EmotesByType.GetValueOrDefault(animation));

        // An earlier fade leaves the alpha at 0, or partway if it was cut short, so it is restored
        // before showing.
        Node.Faded(1).Active = true;
        _picture.Play(withSound: true);
        _showing?.Stop();
        // A phrase gets 2 seconds and an animated emote its own length; with the 0.3 second fade a
        // phrase stays up for about 2.3 seconds.
        _showing = StartRoutine(ShowFor(isText ? DefaultSeconds : _picture.Emote?.Seconds ?? DefaultSeconds));
    }

    protected override Node Layout()
    {
        // Notch and pivot share one corner, so the pop-in grows the bubble out of its notch.
        var isPlayer = side == ZoneSide.Player;
        return Ui.Panel(
                Theme.Dialog,
                Ui.Image("icons/Notch")
                    .Size(64, 40)
                    .CenteredAt(isPlayer ? Anchor.BottomLeft : Anchor.TopLeft, 74, isPlayer ? -11 : 11)
                    .Turned(isPlayer ? 180 : 0),
                Ui.Label(out _text, TextStyle.Strong.Sized(TextSize.Big)).MinSize(120, 76).Margin(left: 22, right: 22),
                _picture.Node.Size(200)
            )
            .Named($"{side}Emote")
            .Pad(14)
            .At(Anchor.Center, -548, isPlayer ? -726 : 838)
            .Pivot(isPlayer ? Anchor.BottomLeft : Anchor.TopLeft)
            .Hidden();
    }

    private IEnumerator ShowFor(float seconds)
    {
        // Started beside the wait, not yielded, so the 0.2 seconds of popping in count towards the
        // given time.
        StartRoutine(Tween.Over(0.2f, Ease.OutBack, t => Node.Scaled(t)));
        yield return Wait.Seconds(seconds);
        yield return Tween.Over(FadeSeconds, Ease.Linear, t => Node.Alpha = 1 - t);
        Node.Active = false;
    }
}
