namespace Brimhold;

/// <summary>A small bubble that names one thing on the screen, at a place of the match canvas.</summary>
public readonly record struct TutorialTextBubbleData(
    string Key,
    Vector2 Pos,
    TutorialTextBubbleCaretLocation CaretLocation
)
{
    public string Title => Localization.Get(Key + "_title");

    /// <summary>Unlike a step's body, shown as it is stored.</summary>
    public string Text => Localization.Get(Key + "_description");
}
