using System.Collections;

namespace Brimhold.COOP;

/// <summary>Calls out the coming wave across the shared stretch, letter by letter.</summary>
public sealed class WaveAnnouncement : View
{
    private const float SecondsPerLetter = 0.04f;

    private Node _letters = null!;

    public void Play(int wave)
    {
        // Hiding it ends whatever is left of the last one.
        Node.Active = false;
        foreach (var letter in _letters.Children.ToArray())
            letter.DestroyNow();

        var style = TextStyle.Display.Sized(TextSize.Banner);
        AddLetters(Localization.Get("gameplay_wave"), style);
        _letters.Add(Ui.Stack().Width(34));
        AddLetters($"{wave}", style.Colored(COOPWaves.IsBossWave(wave) ? Theme.Bad : Theme.Highlight));
        Node.Active = true;
        StartRoutine(Show());
    }

    // The last monster of a wave may have died at the gate.
    protected override void OnFrame() => Node.Active = !GameAssets.GameManager.IsGameEnded;

    protected override Node Layout() => Ui.Panel(Theme.Dim, Ui.Row(-8).Fit().As(out _letters)).Size(1400, 170).Hidden();

    private void AddLetters(string text, TextStyle style)
    {
        foreach (var letter in text)
            _letters.Add(Ui.Text($"{letter}", style).Fit().Scaled(0));
    }

    private IEnumerator Show()
    {
        Node.Alpha = 1;
        StartRoutine(Tween.Over(0.15f, Ease.Out, t => Node.Scale = new Vector2(1, t)));
        foreach (var letter in _letters.Children)
        {
            StartRoutine(Tween.Over(0.2f, Ease.OutBack, t => letter.Scaled(t)));
            yield return Wait.Seconds(SecondsPerLetter);
        }

        yield return Wait.Seconds(0.75f);
        yield return Tween.Over(0.25f, Ease.In, t => Node.Alpha = 1 - t);
        Node.Active = false;
    }
}
