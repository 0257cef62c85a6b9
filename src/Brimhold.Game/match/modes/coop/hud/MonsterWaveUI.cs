namespace Brimhold.COOP;

/// <summary>One of the five waves of a cycle, lit while it is the current one.</summary>
public sealed class MonsterWaveUI(int position, string picture) : View
{
    private Node _marker = null!;
    private Node _picture = null!;

    public void Setup(int completedRounds)
    {
        var current = completedRounds % COOPWaves.CycleLength;
        _marker.Active = position == current;
        _picture.Greyscale = position < current;
        _picture.Alpha = position < current ? 0.45f : 1;
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Panel(new ShapeStyle(Theme.Highlight, 18)).Named("Marker").As(out _marker),
                Ui.Image(picture).Size(52).As(out _picture)
            )
            .Size(60, 68);
}
