namespace Brimhold;

/// <summary>A step of the first match, with what its overlay points at, in units of the match canvas from its centre.</summary>
public sealed class PVPTutorialStep(string key) : TutorialStep(key)
{
    /// <summary>The dark overlay covers the whole screen, although nothing is cut out of it.</summary>
    public bool FullOverlayWithoutHighlight { get; init; }

    public Highlight? Highlight { get; init; }
    public IReadOnlyList<Highlight> ExtraHighlights { get; init; } = [];
    public Vector2? ArrowPos { get; init; }

    /// <summary>The arrow points to the right instead of to the left.</summary>
    public bool ArrowFlip { get; init; }

    /// <summary>The tapping hand sits on the highlight.</summary>
    public bool HasHand { get; init; }

    public IReadOnlyList<TutorialTextBubbleData> TextBubbles { get; init; } = [];

    public bool HasHighlight => Highlight is not null;
    public bool HasArrow => ArrowPos is not null;

    protected override TutorialClock Clock => PVPTutorial.Clock;
}
