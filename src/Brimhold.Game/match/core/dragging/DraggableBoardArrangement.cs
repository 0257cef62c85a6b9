namespace Brimhold;

/// <summary>The handle that the board-arrangement ability puts on a hero: dropping it on another square asks for a move.</summary>
public sealed class DraggableBoardArrangement : Component
{
    protected override void OnCreated()
    {
        var drag = Node.Get<DragAndDrop>();
        drag.DragStarted += () => Node.DrawOrder = MatchLayer.Top;
        drag.Cancelled += () => Node.DrawOrder = null;
        drag.Dropped += OnDrop;
    }

    private void OnDrop(Vector2 dragStart)
    {
        Node.DrawOrder = null;
        GameAssets.GameManager.LocalPlayer.RearrangeUnit(Node, dragStart);
    }
}
