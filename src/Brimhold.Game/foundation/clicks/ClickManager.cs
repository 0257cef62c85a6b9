namespace Brimhold;

/// <summary>Offers each press and release to the buttons under the pointer, front first, until one takes it.</summary>
public sealed class ClickManager : Component
{
    protected override void OnFrame()
    {
        if (!Input.PointerWentDown && !Input.PointerWentUp)
            return;
        SharedAssets.ApplicationManager.HadActivity();

        foreach (var hit in Input.HitsAt(Input.Pointer))
        {
            // A collider without a button shields what lies behind it.
            if (hit.Node.Find<Button>() is not { } button)
                return;
            // The release after a refused press clears a press that was recorded out of bounds.
            if ((Input.PointerWentDown && button.TryMouseDown()) || button.TryMouseUp())
                return;
        }
    }
}
