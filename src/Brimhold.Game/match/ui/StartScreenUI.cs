namespace Brimhold;

/// <summary>The versus screen that comes before a match.</summary>
public sealed class StartScreenUI : View
{
    public event Action? AnimationFinished;

    public void Setup(MatchDetails matchDetails) => Node.Active = true;

    protected override Node Layout() => Ui.Stack().Hidden();

    protected override void OnFrame()
    {
        Node.Active = false;
        AnimationFinished?.Invoke();
    }
}
