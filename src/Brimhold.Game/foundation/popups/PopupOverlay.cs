namespace Brimhold;

/// <summary>Dims and shields everything behind a popup.</summary>
public sealed class PopupOverlay(Action? clicked) : View
{
    protected override Node Layout() => Ui.Panel(Theme.Dim).Fill().With(Button.Silent(clicked));

    protected override void OnEnabled() => StartRoutine(Tween.Over(0.12f, Ease.Out, t => Node.Alpha = t));
}
