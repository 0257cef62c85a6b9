namespace Brimhold;

public sealed partial class MatchmakingPopup
{
    private static readonly Color Nightfall = Color.Rgb(0x4A4AA8);

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out _board, ImageFit.Cover).Fill().Tinted(Nightfall),
                Duel().At(Anchor.Center, 0, 400),
                Ui.Column(
                        0,
                        Ui.Label(out _title, TextStyle.Title.Sized(72)),
                        Ui.Label(out _dots, TextStyle.Display).Height(90)
                    )
                    .Width(Theme.DialogWidth)
                    .At(Anchor.Center, 0, -90),
                Ui.Child(out _tip).Width(Theme.DialogWidth).At(Anchor.Center, 0, -450),
                Ui.Button("general_cancel", ButtonColor.Red, OnCancelClick)
                    .As(out _cancelButton)
                    .Width(440)
                    .At(Anchor.Bottom, 0, 170)
            )
            .Fill()
            .Shield();

    /// <summary>Two swords that wind up and clash, over and over.</summary>
    private static Node Duel() =>
        Ui.Stack(
                Ui.Child(out Rays _).Tinted(Theme.Highlight).Faded(0.55f),
                Sword(-120).As(out var left),
                Sword(120).As(out var right),
                Ui.Image("effects/Spark").As(out var spark).Size(260).At(Anchor.Center, 0, 20)
            )
            .With(
                new Animator(
                    new Clip("Clash", 1.8f)
                        .Loop()
                        .Turn(left, (0, -32), (0.45f, 14), (0.55f, -38, Ease.In), (0.65f, -30), (1, -32))
                        .Turn(right, (0, 32), (0.45f, -14), (0.55f, 38, Ease.In), (0.65f, 30), (1, 32))
                        .Scale(spark, (0.54f, 0), (0.6f, 1.2f, Ease.Out), (0.8f, 0))
                        .At(0.55f, () => SoundManager.PlaySound(SoundEffectType.MatchmakingSwordClash))
                )
            );

    private static Node Sword(float x) =>
        Ui.Image("icons/Sword").Size(520).At(Anchor.Center, x, -170).Pivot(new Vector2(0.5f, 0.17f));
}
