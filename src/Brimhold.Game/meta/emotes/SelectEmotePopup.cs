/*
 * Lets the player send an emote during a match, either a picture from the inherited pages or a
 * phrase from the grid below them. Both ways end in Send, which hands the choice to the local
 * player and closes the picker. The silence switch flips a flag on the player's zone, the same one
 * that Emote reads before it opens a bubble.
 */
namespace Brimhold;

/// <summary>The emote picker of a match, with the phrases and the switch that silences emotes.</summary>
public sealed class SelectEmotePopup : SelectEmoteBase
{
    private ButtonBuilder _silence = null!;

    private static GameManager Game => GameAssets.GameManager;

    /// <summary>Not while the player's last emote still shows.</summary>
    public void Open()
    {
        if (Game.Hud.PlayerEmote.IsOpen)
            return;
        Node.Active = true;
        StartRoutine(Tween.Over(0.18f, Ease.OutBack, t => Node.Scaled(float.Lerp(0.85f, 1, t))));
    }

    public void Close() => Node.Active = false;

    public void ToggleSilence()
    {
        // The assignment flips the flag and yields its new value, so the colour matches the state
        // just set: from false it becomes true, and the button turns red.
        var isSilent = Game.PlayerZone.SilenceEmotes ^= true;
        _silence.SetBackgroundColor(isSilent ? ButtonColor.Red : ButtonColor.Gray);
    }

    protected override void Picked(AnimatedEmote emote) => Send(EmoteType.Animation, TextEmoteType.None, emote.Type);

    /// <summary>
    /// GetValues returns the values in ascending unsigned order and Skip(1) drops the lowest, so
    /// None has to stay the lowest for the grid to hold just the phrases.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Theme.Gap,
                PageLayout(),
                Ui.Grid(
                    3,
                    new Vector2(306, 100),
                    Theme.SmallGap,
                    [.. Enum.GetValues<TextEmoteType>().Skip(1).Select(Phrase)]
                ),
                Ui.IconButton("Mute", ButtonColor.Gray, ToggleSilence, 96)
                    .Expose(out _silence)
                    .At(Anchor.TopRight, -18, -18)
            )
            .On(HudStyle.Plate)
            .Pad(36)
            .At(Anchor.Center, 0, -752)
            .Pivot(Anchor.Bottom)
            .Shield()
            .With(new ClickOutside(Close))
            .Hidden();

    private Node Phrase(TextEmoteType phrase) =>
        Ui.Panel(GearEmote.Tile, Ui.Text(Emote.TextOf(phrase), TextStyle.Strong))
            .Named($"{phrase}")
            .Pad(16, 0)
            .OnClick(() => Send(EmoteType.Text, phrase, AnimatedEmoteType.None));

    /// <summary>
    /// The caller passes None for the kind that it does not send; the type tells which of the two
    /// counts.
    /// </summary>
    private void Send(EmoteType type, TextEmoteType phrase, AnimatedEmoteType animation)
    {
        Game.LocalPlayer.Emote(type, phrase, animation);
        Close();
    }
}
