namespace Brimhold.Engine;

/// <summary>An end of a scroll view's content: the top or left, or the bottom or right.</summary>
public enum ScrollEnd
{
    Start,
    End,
}
