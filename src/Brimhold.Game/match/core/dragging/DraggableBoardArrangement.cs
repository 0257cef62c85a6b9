namespace Brimhold;

/// <summary>What the board-arrangement ability puts on a hero's handle: while it is enabled, a drop asks for a move, not a merge.</summary>
public sealed class DraggableBoardArrangement : Component
{
    public void OnDrop(Vector2 dragStart) => GameAssets.GameManager.LocalPlayer.RearrangeUnit(Node, dragStart);
}
