/*
 * Fills the centre of the shared end screen with the number of completed rounds and the matching
 * word for waves.
 */
namespace Brimhold;

/// <summary>The end of a COOP match: how many waves the two have held.</summary>
public sealed class COOPMatchEndScreen : MatchEndScreen
{
    private Label _waveCount = null!;
    private Label _waveWord = null!;

    protected override bool ShowsOutcome => false;

    /// <summary>
    /// Runs at each page turn and when the magnifier is pressed or let go, so the count is simply
    /// written again.
    /// </summary>
    public override void Setup()
    {
        base.Setup();
        var waves = GameAssets.RoundManager.CompletedRounds;
        (_waveCount.Text, _waveWord.Text) = ($"{waves}", Localization.WaveWord(waves));
    }

    protected override Node CenterLayout() =>
        Ui.Column(
                -14,
                new Rays().Node.Size(640).Tinted(Theme.Highlight).Faded(0.6f).At(Anchor.Center),
                Ui.Label(out _waveCount, TextStyle.Display.Sized(TextSize.Giant)),
                Ui.Label(out _waveWord, TextStyle.Title)
            )
            .Named("Waves")
            .Margin(top: 60);
}
