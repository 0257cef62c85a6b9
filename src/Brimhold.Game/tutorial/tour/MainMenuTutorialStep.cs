namespace Brimhold;

/// <summary>A step of the tour of the main menu: where its text panel stands, and which way its arrow points.</summary>
public sealed class MainMenuTutorialStep(string key) : TutorialStep(key)
{
    /// <summary>From the middle of the screen, in the menu's units.</summary>
    public Vector2 TextOffset { get; init; }

    /// <summary>Where the arrow points at the highlight from, if the step shows one.</summary>
    public ArrowDirection ArrowDirection { get; init; }

    protected override TutorialClock Clock => MainMenuTutorial.Clock;
}
