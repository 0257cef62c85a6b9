/*
 * Shows one side's lives as a row of hearts and empties them from the right whenever the followed
 * zone reports a change.
 */
namespace Brimhold.PVP;

/// <summary>A side's hearts, on a plate so that damage numbers do not drown them.</summary>
public sealed class LivesView : View
{
    private readonly Image[] _hearts =
    [
        .. Enumerable.Range(0, PVPZone.StartingLives).Select(_ => new Image(Sprite.Named("icons/Heart"))),
    ];

    public void Follow(PVPZone zone) => zone.LivesChanged += () => Show(zone.Lives);

    protected override Node Layout() =>
        Ui.Row(0, [.. _hearts.Select(heart => new Node().With(heart).Size(52))]).On(HudStyle.Plate).Size(182, 68);

    private void Show(int lives)
    {
        // With 1 life left the first heart is skipped and the others are emptied. Hearts already
        // empty are filtered out, so they do not pulse again.
        var lost = Sprite.Named("icons/HeartEmpty");
        foreach (var heart in _hearts.Skip(lives).Where(heart => heart.Sprite != lost))
        {
            heart.Sprite = lost;
            Pulse.Play(heart.Node, 2);
        }
    }
}
