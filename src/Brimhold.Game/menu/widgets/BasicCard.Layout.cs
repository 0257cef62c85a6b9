/*
 * Builds the card tile around a CardFace, with layers behind it and the idle animation, button and
 * watcher that the class's other methods drive.
 */
namespace Brimhold;

public sealed partial class BasicCard
{
    protected override Node Layout()
    {
        _face = new CardFace();
        _face.Content.Holding(
            CardMarks.PrimaryStar().As(out _primaryStar).Hidden(),
            CardMarks.NewRibbon().As(out _newRibbon)
        );
        Node[] behind =
        [
            Ui.Image(out _glow, ImageFit.Stretch).Fill(-110).Hidden(),
            Ui.Panel(new ShapeStyle(Theme.Ink.WithAlpha(0.35f), 28)).As(out _shadow).Fill().Moved(0, -10),
            CardMarks.PrimaryRim().As(out _primary).Hidden(),
        ];
        _glow.Sprite = Sprite.Named("effects/Glow");
        // Each layer goes to index 0 and pushes the earlier ones up, so the list ends reversed:
        // rim, shadow, glow, then the face's own parts.
        foreach (var layer in behind)
            _face.Content.Add(layer).SiblingIndex = 0;

        var figure = _face.Figure;
        _idle = new Animator(
            new Clip(IdleState, 2.2f)
                .Loop()
                .ScaleY(figure, (0, 1), (0.5f, 1.05f), (1, 1))
                .Turn(figure, (0, -1.5f), (0.5f, 1.5f), (1, -1.5f))
        )
        {
            Enabled = false,
        };
        // The id is read through a function because Card is not set yet; Setup sets it before
        // calling FollowAgain.
        _watcher = new AccountWatcher(ReloadCard, AccountEvent.CopyOf(() => Card?.CardId ?? CardId.None));
        return _face
            .Node.Named(nameof(BasicCard))
            .With(_idle)
            .With(_button = new Button { OnClick = OnClick })
            .With(_watcher);
    }
}
