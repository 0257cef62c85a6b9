namespace Brimhold;

/// <summary>
/// The tour of the main menu that follows a new player's first match: its table of steps, built once, and the
/// routines that its steps share. What one run keeps lives in the <see cref="MainMenuTutorialManager"/>, in
/// <see cref="TimeOnCurrentStep"/> and in whether an awaited popup has been seen open.
/// </summary>
public static partial class MainMenuTutorial
{
    public const float DefaultTapWaitTime = 2;

    private static MainMenuTutorialManager? _manager;
    private static bool _wasOpen;

    static MainMenuTutorial() =>
        ProcessState.OnReset(() =>
        {
            _manager = null;
            _wasOpen = false;
            TimeOnCurrentStep = 0;
        });

    /// <summary>The manager of the running tour; a new run replaces it.</summary>
    public static MainMenuTutorialManager Manager
    {
        get => _manager ?? throw new InvalidOperationException("No tour of the menu is running.");
        set
        {
            _manager = value;
            _wasOpen = false;
        }
    }

    public static TutorialClock Clock { get; } = new(() => Manager);

    /// <summary>Seconds of frame time on the current step.</summary>
    public static float TimeOnCurrentStep
    {
        get => Clock.TimeOnCurrentStep;
        set => Clock.TimeOnCurrentStep = value;
    }

    public static IReadOnlyList<MainMenuTutorialStep> Steps => field ??= BuildSteps();

    public static void WaitThenContinueOnTap() => WaitThenContinueOnTap(DefaultTapWaitTime);

    public static void WaitThenContinueOnTap(float wait) => Clock.WaitThenContinueOnTap(wait);

    public static void ContinueOnTap() => Clock.ContinueOnTap();

    public static void StartNextStep() => Clock.StartNextStep();

    /// <summary>
    /// Moves on once the popup has been open and is closed again, so that one which opens a few frames after the
    /// action that asked for it still counts, and one that never opens holds the tour on its step.
    /// </summary>
    public static void WaitForObjectToClose(Node popup)
    {
        if (!_wasOpen)
        {
            _wasOpen = popup.IsActiveInTree;
            return;
        }
        if (popup.IsActiveInTree)
            return;
        _wasOpen = false;
        StartNextStep();
    }

    /// <summary>Runs the action one frame later, unless the tour has ended meanwhile.</summary>
    public static void ExecuteOnNextFrame(Action action) => Manager.StartStepRoutine(WaitUtils.OnNextFrame(action));

    /// <summary>The shown object at the path, such as "Tabs/GearTab"; a hidden one only when no other matches.</summary>
    public static Node? FindObject(string path) => Stage.Scene.Find(path);
}
