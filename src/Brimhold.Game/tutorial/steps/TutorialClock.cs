namespace Brimhold;

/// <summary>
/// How long one tutorial has been on its current step, and the routines by which a tap moves it on. Each tutorial
/// keeps one, working on its own manager.
/// </summary>
public sealed class TutorialClock(Func<ITutorialManager> manager)
{
    /// <summary>Seconds of frame time on the current step.</summary>
    public float TimeOnCurrentStep { get; set; }

    /// <summary>A step begins: its wait starts, and its hint shows at once unless it waits for a tap.</summary>
    public void Begin(TutorialStep step)
    {
        TimeOnCurrentStep = 0;
        manager().ShowContinueHint(step.ShowsHintAtOnce);
    }

    public void Tick() => TimeOnCurrentStep += Time.Delta;

    /// <summary>Once the wait is over, shows the hint and moves on at the next tap.</summary>
    public void WaitThenContinueOnTap(float wait)
    {
        if (TimeOnCurrentStep < wait)
            return;
        manager().ShowContinueHint(true);
        ContinueOnTap();
    }

    public void ContinueOnTap()
    {
        if (Input.PointerWentUp)
            StartNextStep();
    }

    public void StartNextStep() => manager().CurrentStepIndex++;
}
