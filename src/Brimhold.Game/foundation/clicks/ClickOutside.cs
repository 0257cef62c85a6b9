/*
 * Polls the pointer itself rather than through ClickManager, so the same press can still reach a
 * button.
 */
namespace Brimhold;

/// <summary>Reports presses outside its rectangle.</summary>
public sealed class ClickOutside(Action onClickOutside) : Component
{
    protected override void OnFrame()
    {
        if (Input.PointerWentDown && !Node.Rect.Contains(Input.Pointer))
            onClickOutside();
    }
}
