namespace Brimhold;

/// <summary>Confines the buttons below it to its rectangle.</summary>
public sealed class ButtonBounder(bool boundOnEnable = true) : Component
{
    public void BoundButtons()
    {
        foreach (var button in Node.FindAllBelow<Button>())
            button.MustBeInsideRect = Node.Rect;
    }

    protected override void OnEnabled()
    {
        if (boundOnEnable)
            BoundButtons();
    }
}
