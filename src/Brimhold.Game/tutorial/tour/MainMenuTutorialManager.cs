namespace Brimhold;

/// <summary>
/// Leads a new player round the main menu after his first match, step by step through <see cref="MainMenuTutorial"/>,
/// doing itself what each step teaches. While it runs the click router is off, so that taps only move it on; the skip
/// area ends it at any time, and at its end the new player chooses his name.
/// </summary>
public sealed partial class MainMenuTutorialManager : View, ITutorialManager
{
    private StepRoutines _stepRoutines = null!;
    private int _currentStepIndex;
    private bool _hasFinished;

    // What the highlight frames, followed while it moves, as a popup that springs open does.
    private Node? _target;
    private Vector2 _size;
    private Vector2 _offset;

    public IReadOnlyList<MainMenuTutorialStep> Steps => MainMenuTutorial.Steps;
    public MainMenuTutorialStep CurrentStep => Steps[_currentStepIndex];

    /// <summary>Setting it ends the current step and sets up the new one.</summary>
    public int CurrentStepIndex
    {
        get => _currentStepIndex;
        set
        {
            CurrentStep.BeforeChange();
            _currentStepIndex = value;
            SetupCurrentStep();
        }
    }

    /// <summary>Shows the hint of what moves the step on, or hides it.</summary>
    public void ShowContinueHint(bool isShown) => _continueHint.Active = isShown;

    /// <summary>Runs a step's routine, which ends with the tour.</summary>
    public Routine StartStepRoutine(System.Collections.IEnumerator steps) => _stepRoutines.StartRoutine(steps);

    /// <summary>
    /// Frames the target where it stands, moved by the offset, and points the step's arrow at it. A target that is
    /// not there leaves the step without a highlight.
    /// </summary>
    public void ShowHighlight(Node? target, Vector2 size, Vector2 offset)
    {
        if (target is null)
        {
            Logger.LogWarning("MainMenuTutorialManager.ShowHighlight | Nothing to highlight");
            return;
        }
        (_target, _size, _offset) = (target, size, offset);
        PlaceHighlight();
    }

    /// <summary>Ends the tour, gives the taps back to the buttons and asks the new player for his name.</summary>
    public void Finished()
    {
        if (_hasFinished)
            return;
        _hasFinished = true;
        Logger.Log($"MainMenuTutorialManager.Finished | At step {_currentStepIndex} of {Steps.Count}");
        _stepRoutines.StopAllRoutines();
        Node.Destroy();
        PopupManager.GetPopup<NewUserPopup>().Open();
    }

    protected override void OnCreated()
    {
        MainMenuTutorial.Manager = this;
        _stepRoutines = Node.Attach(new StepRoutines());
    }

    protected override void OnStart() => SetupTutorial();

    protected override void OnFrame()
    {
        if (_hasFinished)
            return;
        CurrentStep.Update();
        // The release that a tap step takes may also be the one that skips.
        if (Input.PointerWentUp && _skipTutorial.Rect.Contains(Input.Pointer))
            Finished();
    }

    protected override void OnLateFrame()
    {
        if (_hasFinished)
            return;
        if (_target is not null)
            PlaceHighlight();
        PlaceSkipArea();
    }

    protected override void OnDestroyed() => SharedAssets.ClickManager.Enabled = true;

    private void SetupTutorial()
    {
        SharedAssets.ClickManager.Enabled = false;
        SetupCurrentStep();
    }

    private void SetupCurrentStep()
    {
        Logger.Log($"MainMenuTutorialManager.SetupCurrentStep | Step {_currentStepIndex}");
        _target = null;
        _highlight.Hide();
        SetupText();
        CurrentStep.Setup();
    }

    /// <summary>A step without text hides the panel and the dimming, and leaves the panel's words as they were.</summary>
    private void SetupText()
    {
        var step = CurrentStep;
        _overlay.Active = step.HasText;
        UpdateDim();
        if (!step.HasText)
            return;
        _text.Rect.Offset = step.TextOffset;
        _title.Text = step.Title;
        _description.Text = step.Body;
        _continueText.Text = step.ContinueText;
    }

    private void PlaceHighlight()
    {
        if (_target is not { } target)
            return;
        if (!target.Exists() || !target.IsActiveInTree)
        {
            _highlight.Hide();
            UpdateDim();
            return;
        }
        _highlight.Show(target.Position, _size, _offset, CurrentStep.ArrowDirection);
        UpdateDim();
    }

    /// <summary>The dimming has a hole where the highlight is, and is there only while the panel is.</summary>
    private void UpdateDim()
    {
        if (!_overlay.Active)
        {
            _dim.Hide();
            return;
        }
        Bounds[] holes = _highlight.Frame.IsActiveInTree ? [_highlight.Frame.Rect.WorldBounds] : [];
        if (!_dim.Node.Active || !holes.SequenceEqual(_dim.Holes))
            _dim.Show(holes);
    }
}
