using System.Collections;

namespace Brimhold;

/// <summary>
/// The stand-in's advert: a screen over everything that says it is no real advert and counts down. Closed before the
/// end it counts as skipped.
/// </summary>
public sealed class StandInAdvert : View
{
    public const float Seconds = UserAdRequest.StandInSeconds;

    private Label _countdown = null!;
    private Action<bool> _closed = null!;
    private bool _isWatched;

    /// <param name="closed">Told whether the advert was watched to its end.</param>
    public static void Show(Action<bool> closed)
    {
        var advert = new StandInAdvert { _closed = closed };
        Stage.Scene.Add(Ui.Canvas(advert.Node).DrawnAt(Layer.Advert).Named("StandInAdvertCanvas"));
    }

    protected override Node Layout() =>
        Ui.Panel(
                Theme.Ground,
                Ui.Column(
                        Theme.Gap,
                        Ui.Icon("Advert", 220),
                        Ui.Label("standin_advert_title", TextStyle.Title),
                        Ui.Label("standin_advert_description", TextStyle.LightBody),
                        Ui.Label(out _countdown, TextStyle.Heading).Named("Countdown")
                    )
                    .Width(860)
                    .At(Anchor.Center),
                Ui.IconButton("Close", ButtonColor.Red, Close).Named("CloseAdvert").At(Anchor.TopRight, -40, -60)
            )
            .Fill()
            .Shield();

    protected override void OnEnabled() => StartRoutine(CountDown());

    private IEnumerator CountDown()
    {
        for (var left = (int)Seconds; left > 0; left--)
        {
            _countdown.Text = Localization.Get("standin_advert_countdown", ("number", left));
            yield return Wait.Seconds(1);
        }
        _isWatched = true;
        _countdown.Text = Localization.Get("standin_advert_watched");
    }

    private void Close()
    {
        Node.Parent!.Destroy();
        _closed(_isWatched);
    }
}
