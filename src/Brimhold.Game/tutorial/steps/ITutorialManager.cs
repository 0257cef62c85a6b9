namespace Brimhold;

/// <summary>What the routines that a tutorial's steps share need of the tutorial's manager.</summary>
public interface ITutorialManager
{
    /// <summary>Setting it ends the current step and sets up the new one.</summary>
    int CurrentStepIndex { get; set; }

    void ShowContinueHint(bool isShown);
}
