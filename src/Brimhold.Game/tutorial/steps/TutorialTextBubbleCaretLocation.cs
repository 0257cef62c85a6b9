namespace Brimhold;

/// <summary>The side of a text bubble from which its pointer sticks out.</summary>
public enum TutorialTextBubbleCaretLocation
{
    Right = 0,
    Bottom = 1,
    Left = 2,
}
