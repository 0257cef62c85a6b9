namespace Brimhold;

/// <summary>Shields everything behind a popup, and dims it unless the popup is to leave the screen as it is.</summary>
public sealed class PopupOverlay(Action? clicked, bool dims = true) : View
{
    protected override Node Layout() => (dims ? Ui.Panel(Theme.Dim) : Ui.Stack()).Fill().With(Button.Silent(clicked));

    protected override void OnEnabled() => StartRoutine(Tween.Over(0.12f, Ease.Out, t => Node.Alpha = t));
}
